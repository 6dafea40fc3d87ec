using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws the panels in the world in one call, against the scene's depth, and the whole screen UI in another.</summary>
internal sealed unsafe class UiPass
{
    /// <summary>How many times over the screen UI must cover the screen to be drawn into a layer first: laying it on costs one.</summary>
    private const float LayeredFrom = 2;

    private readonly GL gl;
    private readonly UiPainter painter = new();
    private readonly Variant inWorld;
    private readonly Variant onScreen;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<UiVertex> uploaded = [];
    private readonly DrawnTexture layer;
    private readonly ShaderProgram laying;
    private readonly uint noVertices;
    private uint texture;
    private (int Width, int Height) textureSize;
    private bool layered;

    public UiPass(GL gl)
    {
        this.gl = gl;
        inWorld = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag", "IN_WORLD"));
        onScreen = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag"));
        layer = new DrawnTexture(gl, InternalFormat.Rgba8, PixelFormat.Rgba);
        laying = new ShaderProgram(gl, "screen.vert", "ui-layer.frag");
        noVertices = gl.GenVertexArray();
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(UiVertex), 0);
        gl.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(UiVertex), sizeof(Vector3));
        gl.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(UiVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    /// <summary>
    /// Paints the UI for this frame. A screen UI that covers the screen many times over, as an open window does, is drawn now
    /// into a layer of its own, which the processor can fill while the scene is still being set up.
    /// </summary>
    public void Prepare(int width, int height)
    {
        painter.Paint(Camera.Main);
        layered = false;
        if (painter.Vertices.IsEmpty)
            return;

        UploadAtlas();
        UploadVertices();
        if (ScreenCover(painter.Vertices[painter.WorldVertexCount..]) < LayeredFrom * width * height)
            return;

        layered = true;
        layer.BeginDrawing(width, height);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.Blend);
        // The layer's own alpha gathers as the picture's colour would have been covered, so that laying it on is the same blend.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        BindAtlas();
        Draw(onScreen, painter.WorldVertexCount, painter.Vertices.Length, width, height);
    }

    /// <summary>Comes after <see cref="Prepare"/>, over the finished scene.</summary>
    public void Draw(int width, int height)
    {
        if (painter.Vertices.IsEmpty)
            return;

        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        BindAtlas();

        gl.Enable(EnableCap.DepthTest);
        Draw(inWorld, 0, painter.WorldVertexCount, width, height);
        gl.Disable(EnableCap.DepthTest);
        if (!layered)
        {
            Draw(onScreen, painter.WorldVertexCount, painter.Vertices.Length, width, height);
            return;
        }

        gl.BindVertexArray(noVertices);
        layer.BindForReading();
        laying.Use();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>The pixels that the triangles cover, counting each time that one is covered.</summary>
    private static float ScreenCover(ReadOnlySpan<UiVertex> vertices)
    {
        float doubled = 0;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position);
            doubled += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y));
        }

        return doubled / 2;
    }

    private void Draw(Variant variant, int first, int end, int width, int height)
    {
        if (first == end)
            return;

        variant.Program.Use();
        gl.Uniform2(variant.ScreenSize, (float)width, height);
        gl.Uniform2(variant.AtlasSize, (float)textureSize.Width, textureSize.Height);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
    }

    private void UploadAtlas()
    {
        var atlas = painter.Atlas;
        gl.ActiveTexture(TextureUnit.Texture0);
        if (textureSize != (atlas.Width, atlas.Height))
        {
            gl.DeleteTexture(texture);
            textureSize = (atlas.Width, atlas.Height);
            texture = gl.BlankTexture(atlas.Width, atlas.Height, InternalFormat.Rgba8, PixelFormat.Rgba, GLEnum.Linear);
        }

        gl.BindTexture(TextureTarget.Texture2D, texture);
        var (first, count) = atlas.TakeChangedRows();
        if (count > 0)
        {
            ReadOnlySpan<uint> rows = atlas.Pixels.AsSpan(first * atlas.Width);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, 0, first, (uint)atlas.Width, (uint)count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        }
    }

    private void BindAtlas()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    private void UploadVertices()
    {
        if (MemoryMarshal.AsBytes(painter.Vertices).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(uploaded))))
            return;

        uploaded.Clear();
        uploaded.AddRange(painter.Vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, painter.Vertices, BufferUsageARB.StreamDraw);
    }

    private sealed record Variant(ShaderProgram Program)
    {
        public int ScreenSize { get; } = Program.Uniform("screenSize");
        public int AtlasSize { get; } = Program.Uniform("atlasSize");
    }
}
