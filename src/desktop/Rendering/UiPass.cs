using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws the panels in the world in one call, against the scene's depth, and the whole screen UI in another.</summary>
internal sealed unsafe class UiPass
{
    private readonly GL gl;
    private readonly UiPainter painter = new();
    private readonly Variant inWorld;
    private readonly Variant onScreen;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<UiVertex> uploaded = [];
    private uint texture;
    private (int Width, int Height) textureSize;

    public UiPass(GL gl)
    {
        this.gl = gl;
        inWorld = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag", "IN_WORLD"));
        onScreen = new Variant(new ShaderProgram(gl, "ui.vert", "ui.frag"));
        layout = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(UiVertex), 0);
        gl.Attribute(1, 2, VertexAttribPointerType.Float, sizeof(UiVertex), sizeof(Vector3));
        gl.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(UiVertex), sizeof(Vector3) + sizeof(Vector2));
    }

    public void Draw(int width, int height)
    {
        painter.Paint(Camera.Main);
        if (painter.Vertices.IsEmpty)
            return;

        UploadAtlas();
        UploadVertices();
        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);

        gl.Enable(EnableCap.DepthTest);
        Draw(inWorld, 0, painter.WorldVertexCount, width, height);
        gl.Disable(EnableCap.DepthTest);
        Draw(onScreen, painter.WorldVertexCount, painter.Vertices.Length, width, height);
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
