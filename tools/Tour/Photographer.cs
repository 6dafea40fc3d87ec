using Norvik.Desktop.Rendering;
using Norvik.Desktop.Windowing;
using Silk.NET.OpenGL;
using Ventra.Hosting;
using Texture = Ventra.Rendering.Texture;

namespace Norvik.Tools.Tour;

/// <summary>The real renderer, drawing into memory with no display.</summary>
internal sealed class Photographer : IDisposable
{
    private const int WindowSide = 64;

    private readonly GameWindow window = GameWindow.OpenUnseen(WindowSide, WindowSide);
    private RenderTarget? target;

    public Photographer(RenderQuality quality) => Renderer = new Renderer(window.Gl, quality);

    public Renderer Renderer { get; }

    /// <summary>Draws the scene as it stands, at the size of the <see cref="Display"/>, and waits until the last pixel is done.</summary>
    public RenderTarget Draw()
    {
        RenderTarget.Ensure(ref target, window.Gl, (int)Display.Size.X, (int)Display.Size.Y);
        Renderer.Draw(target.Handle, target.Width, target.Height);
        window.Gl.Finish();
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL reported {error}.");
        return target;
    }

    public Texture Take() => Draw().Read();

    public void Dispose() => window.Dispose();
}
