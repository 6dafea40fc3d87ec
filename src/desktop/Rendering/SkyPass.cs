/*
 * Keeps the whole sky in one vertex buffer, with the clouds first and the dome and sun after them.
 * Draw rebuilds the buffer through SkyShapes when the sun's direction has changed, then draws the
 * two ranges with a program each. It relies on the depth test being on, and leaves depth writes
 * and face culling on when it returns.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>Fills what the scene left uncovered with clouds, the sun and the sky, so that no hidden pixel is paid for.</summary>
internal sealed unsafe class SkyPass
{
    private readonly GL gl;
    private readonly ShaderProgram domeProgram;
    private readonly ShaderProgram cloudProgram;
    private readonly uint layout;
    private readonly uint buffer;
    /// <summary>
    /// Starts as zero, which no direction to the sun equals, so the first Draw builds the buffer.
    /// </summary>
    private Vector3 builtForSun;
    private uint cloudVertices;
    private uint domeVertices;

    public SkyPass(GL gl)
    {
        this.gl = gl;
        domeProgram = new ShaderProgram(gl, "sky.vert", "painted.frag");
        cloudProgram = new ShaderProgram(gl, "sky.vert", "painted.frag", "CLOUDS");
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // A vertex is two Vector3, 24 bytes: position at 0, normal at 12. The vertex array
        // remembers the buffer bound at this moment.
        gl.Attribute(0, 3, VertexAttribPointerType.Float, 2 * sizeof(Vector3), 0);
        gl.Attribute(1, 3, VertexAttribPointerType.Float, 2 * sizeof(Vector3), sizeof(Vector3));
    }

    public void Draw(Vector3 toSun)
    {
        if (toSun != builtForSun)
            Build(toSun);

        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        cloudProgram.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, cloudVertices);
        // The clouds have written their depth by now; the dome and sun only test against it and
        // leave none of their own.
        gl.DepthMask(false);
        domeProgram.Use();
        gl.DrawArrays(PrimitiveType.Triangles, (int)cloudVertices, domeVertices);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
    }

    private void Build(Vector3 toSun)
    {
        builtForSun = toSun;
        var vertices = SkyShapes.Clouds();
        // Each vertex takes two entries in the list, hence the halving here and below.
        cloudVertices = (uint)vertices.Count / 2;
        vertices.AddRange(SkyShapes.Dome());
        vertices.AddRange(SkyShapes.Sun(toSun));
        domeVertices = (uint)vertices.Count / 2 - cloudVertices;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StaticDraw);
    }
}
