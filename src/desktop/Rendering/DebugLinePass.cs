/*
 * Draw copies the current debug lines into a reused list, two ends to a line, uploads them and
 * draws them in one call. The constructor records the vertex layout once, so Draw only has to
 * refill the buffer. The shader program is made by the first Draw that finds a line, so a run
 * without debug lines never builds it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws the lines of <see cref="DebugShapes"/> through whatever stands in front of them.</summary>
internal sealed unsafe class DebugLinePass
{
    private readonly GL gl;
    private readonly Lazy<ShaderProgram> program;
    private readonly List<LineEnd> ends = [];
    private readonly uint layout;
    private readonly uint buffer;

    public DebugLinePass(GL gl)
    {
        this.gl = gl;
        program = new(() => new ShaderProgram(gl, "line.vert", "painted.frag"));
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(LineEnd), 0);
        // The colour's four bytes follow the 12 of the position, so the order of LineEnd's fields
        // must match these two offsets.
        gl.Attribute(1, 4, VertexAttribPointerType.UnsignedByte, sizeof(LineEnd), sizeof(Vector3));
    }

    public void Draw()
    {
        if (DebugShapes.Lines.Count == 0)
            return;

        ends.Clear();
        foreach (var (from, to, colour) in DebugShapes.Lines)
            ends.AddRange(new(from, colour.Packed), new(to, colour.Packed));

        program.Value.Use();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<LineEnd>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(ends), BufferUsageARB.StreamDraw);
        // Lequal is put back after the call, since this state is shared with whatever draws next.
        gl.DepthFunc(DepthFunction.Always);
        gl.DrawArrays(PrimitiveType.Lines, 0, (uint)ends.Count);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private readonly record struct LineEnd(Vector3 Position, uint Colour);
}
