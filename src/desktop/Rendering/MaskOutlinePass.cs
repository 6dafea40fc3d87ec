using Silk.NET.OpenGL;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws a <see cref="MaskOutline"/>. It works on every pixel of the screen, which <see cref="OutlinePass"/> does not.</summary>
internal sealed class MaskOutlinePass(GL gl, MeshDrawer drawer)
{
    private const float LeastOpacityOfSolid = 0.99f;

    private readonly MeshPrograms target = new(gl, "mask.vert", "mask.frag");
    private readonly ShaderProgram alongRows = new(gl, "screen.vert", "mask-outline.frag", "ROWS");
    private readonly ShaderProgram downColumns = new(gl, "screen.vert", "mask-outline.frag");
    private readonly DrawnTexture mask = new(gl, InternalFormat.DepthComponent24, PixelFormat.DepthComponent);
    private readonly DrawnTexture rows = new(gl, InternalFormat.RG32f, PixelFormat.RG);
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly List<Batch> batches = [];

    public static IReadOnlySet<string> ShaderNames { get; } = new HashSet<string> { MaskOutline.OutlineShader, MaskOutline.TargetShader };

    public void Gather(MaskOutline outline)
    {
        batches.Clear();
        foreach (var view in outline.Targets)
        {
            if (view is { IsLive: true, Mesh: { } mesh })
                batches.Add(drawer.Pack(drawer.Describe(view, mesh, out _)));
        }
    }

    /// <summary>Expects blending on and depth writes off, and leaves them so.</summary>
    public void Draw(MaskOutline outline, uint framebuffer, in Viewpoint viewpoint)
    {
        DrawMask(outline, viewpoint);

        float width = outline.Width * viewpoint.Height / Display.DefaultSize.Y;
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        rows.BeginDrawing(viewpoint.Width, viewpoint.Height);
        mask.BindForReading();
        alongRows.Use();
        gl.Uniform1(alongRows.Uniform("width"), width);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);

        gl.Enable(EnableCap.Blend);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        rows.BindForReading();
        downColumns.Use();
        gl.Uniform1(downColumns.Uniform("width"), width);
        gl.Uniform1(downColumns.Uniform("falloff"), outline.Falloff);
        DrawLine(DepthFunction.Greater, outline.OccludedColour);
        DrawLine(DepthFunction.Lequal, outline.Colour);
        gl.Enable(EnableCap.CullFace);
    }

    private void DrawMask(MaskOutline outline, in Viewpoint viewpoint)
    {
        mask.BeginDrawing(viewpoint.Width, viewpoint.Height);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (var batch in batches)
        {
            var program = target.For(batch.State);
            program.Use();
            gl.Uniform1(program.Uniform("leastOpacity"), outline.KeepsHoles ? LeastOpacityOfSolid : 0f);
            drawer.Draw(batch, program);
        }

        gl.DepthMask(false);
    }

    private void DrawLine(DepthFunction where, Colour colour)
    {
        gl.DepthFunc(where);
        gl.Uniform4(downColumns.Uniform("lineColour"), colour.R, colour.G, colour.B, colour.A);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
