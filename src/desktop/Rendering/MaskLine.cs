using Silk.NET.OpenGL;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>
/// Lays a line round meshes, worked out from a mask of their depth within a rectangle of the screen. The meshes are drawn once
/// and the line costs pixels, which a software driver shares among its threads: copies of the meshes would all be set up on one.
/// </summary>
internal sealed class MaskLine(GL gl, MeshDrawer drawer)
{
    // The textures only grow, in these steps, and each line uses a corner of them: outlines of other sizes in one frame, or a
    // rectangle that changes a little from frame to frame, would otherwise make new ones every time.
    private const int SizeStep = 64;

    private readonly MeshPrograms target = new(gl, "mask.vert", "mask.frag");
    private readonly ShaderProgram alongRows = new(gl, "screen.vert", "mask-outline.frag", "ROWS");
    private readonly ShaderProgram downColumns = new(gl, "screen.vert", "mask-outline.frag");
    private readonly DrawnTexture mask = new(gl, InternalFormat.DepthComponent24, PixelFormat.DepthComponent);
    private readonly DrawnTexture rows = new(gl, InternalFormat.RG32f, PixelFormat.RG);
    private readonly uint noVertices = gl.GenVertexArray();
    private ScreenArea area;
    private (int Width, int Height) used, held;
    private float width;

    /// <summary>Draws the meshes into the mask and finds each pixel's distance from it along its row.</summary>
    /// <param name="leastOpacity">Corners less opaque than this leave holes in the mask.</param>
    /// <param name="lineWidth">In pixels at a height of 720, as outlines give it.</param>
    /// <returns>False when the line would lie wholly off the screen, and nothing was drawn.</returns>
    public bool Prepare(ReadOnlySpan<Batch> batches, float leastOpacity, ScreenArea within, float lineWidth, in Viewpoint viewpoint)
    {
        width = lineWidth * viewpoint.Height / Display.DefaultSize.Y;
        area = within.Grown(Reach(width)).Clipped(viewpoint.Width, viewpoint.Height);
        if (area.IsEmpty)
            return false;

        used = (Stepped(area.Width), Stepped(area.Height));
        held = (Math.Max(held.Width, used.Width), Math.Max(held.Height, used.Height));

        // The whole screen is drawn offset into the textures, which keep only what falls in the rectangle.
        mask.BeginDrawing(held.Width, held.Height);
        gl.Viewport(-area.X, -area.Y, (uint)viewpoint.Width, (uint)viewpoint.Height);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var batch in batches)
        {
            var program = target.For(batch.State);
            program.Use();
            gl.Uniform1(program.Uniform("leastOpacity"), leastOpacity);
            drawer.Draw(batch, program);
        }

        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(noVertices);
        rows.BeginDrawing(held.Width, held.Height);
        gl.Viewport(0, 0, (uint)used.Width, (uint)used.Height);
        mask.BindForReading();
        Use(alongRows, origin: (0, 0));
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        return true;
    }

    /// <summary>Directs drawing back to the picture, where the line may now be laid, once or more, in the rectangle.</summary>
    public void BeginLines(uint framebuffer, in Viewpoint viewpoint, float falloff)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)viewpoint.Width, (uint)viewpoint.Height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        rows.BindForReading();
        Use(downColumns, origin: (area.X, area.Y));
        gl.Uniform1(downColumns.Uniform("falloff"), falloff);
    }

    /// <summary>Lays the line where the depth test, against the line's own depth a little in front of the meshes, lets it.</summary>
    public void DrawLine(DepthFunction where, Colour colour)
    {
        gl.DepthFunc(where);
        gl.Uniform4(downColumns.Uniform("lineColour"), colour.R, colour.G, colour.B, colour.A);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Restores the state that the lines changed.</summary>
    public void EndLines()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>How far from the meshes, in whole pixels, the line can reach.</summary>
    private static int Reach(float lineWidth) => (int)lineWidth + 2;

    private static int Stepped(int size) => (size + SizeStep - 1) / SizeStep * SizeStep;

    private void Use(ShaderProgram program, (int X, int Y) origin)
    {
        program.Use();
        gl.Uniform1(program.Uniform("width"), width);
        gl.Uniform2(program.Uniform("origin"), origin.X, origin.Y);
        gl.Uniform2(program.Uniform("size"), used.Width, used.Height);
    }
}

/// <summary>A rectangle of pixels, counted from the bottom left as the driver counts them.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    private const float NearestDepth = 1e-3f;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static ScreenArea Whole(in Viewpoint viewpoint) => new(0, 0, viewpoint.Width, viewpoint.Height);

    /// <summary>Where the box is seen, or the whole screen if any of it lies behind the eye or the box is empty.</summary>
    public static ScreenArea Of(Bounds box, in Viewpoint viewpoint)
    {
        if (box.Min.X > box.Max.X)
            return Whole(viewpoint);

        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * box.Size + box.Min;
            var clip = Vector4.Transform(new Vector4(point, 1), viewpoint.WorldToClip);
            // A corner all but level with the eye would lie countless pixels off the screen.
            if (clip.W < NearestDepth)
                return Whole(viewpoint);

            var onScreen = (new Vector2(clip.X, clip.Y) / clip.W * 0.5f + new Vector2(0.5f)) * new Vector2(viewpoint.Width, viewpoint.Height);
            (least, most) = (Vector2.Min(least, onScreen), Vector2.Max(most, onScreen));
        }

        int x = (int)MathF.Floor(least.X), y = (int)MathF.Floor(least.Y);
        return new(x, y, (int)MathF.Ceiling(most.X) - x, (int)MathF.Ceiling(most.Y) - y);
    }

    public ScreenArea Grown(int pixels) => new(X - pixels, Y - pixels, Width + 2 * pixels, Height + 2 * pixels);

    public ScreenArea Clipped(int screenWidth, int screenHeight)
    {
        int x = Math.Max(X, 0), y = Math.Max(Y, 0);
        return new(x, y, Math.Min(X + Width, screenWidth) - x, Math.Min(Y + Height, screenHeight) - y);
    }
}
