using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>A texture of colours or of depths that one pass draws into and a later one reads.</summary>
/// <param name="comparesDepth">Whether reading it gives the smoothed result of a depth test, as a shadow map's does.</param>
internal sealed class DrawnTexture(GL gl, InternalFormat storage, PixelFormat format, bool comparesDepth = false)
{
    private readonly uint framebuffer = gl.GenFramebuffer();
    private (int Width, int Height) size;
    private uint texture;

    /// <summary>Directs drawing into it. What it held is lost when the size differs from the last.</summary>
    public void BeginDrawing(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if (size == (width, height))
            return;

        size = (width, height);
        gl.DeleteTexture(texture);
        texture = gl.BlankTexture(width, height, storage, format, comparesDepth ? GLEnum.Linear : GLEnum.Nearest);
        if (comparesDepth)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        bool isDepth = format == PixelFormat.DepthComponent;
        var attachment = isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(isDepth ? DrawBufferMode.None : DrawBufferMode.ColorAttachment0);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }
}
