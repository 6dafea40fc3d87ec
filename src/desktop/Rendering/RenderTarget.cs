/*
 * Wraps one framebuffer with a colour and a depth-stencil renderbuffer, all of a size fixed at
 * construction. Callers draw into Handle, then pass the picture on with CopyInto or fetch it into
 * memory with Read. Ensure keeps a target in the caller's own variable and replaces it when the
 * size changes. The target owns its three OpenGL objects until Dispose.
 */
using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;
using Texture = Ventra.Rendering.Texture;

namespace Norvik.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil, to draw into in place of the window.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colour;
    private readonly uint depth;

    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        this.gl = gl;
        // The size must be set before Attach, which reads it for the storage of both buffers.
        Width = width;
        Height = height;
        Handle = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this has to come first. The binding
        // is left in place afterwards.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Returns <paramref name="target"/>, which is made anew if it is missing or of another size.</summary>
    public static RenderTarget Ensure([NotNull] ref RenderTarget? target, GL gl, int width, int height, int samples = 0)
    {
        if (target is not null && target.Width == width && target.Height == height)
            return target;

        // This deletes the old framebuffer, so a Handle kept from before the call must not be used
        // after it.
        target?.Dispose();
        return target = new RenderTarget(gl, width, height, samples);
    }

    /// <summary>Copies the picture into another framebuffer of the same size, blending its samples.</summary>
    public void CopyInto(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and destination rectangles are equal, as OpenGL demands when it resolves samples,
        // so nothing is scaled and Nearest loses nothing.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // This binds the destination for both reading and drawing, so later drawing lands there.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>What has been drawn. The target must have no multisampling.</summary>
    public Texture Read()
    {
        var bottomUp = new byte[Width * Height * sizeof(uint)];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var picture = new Texture(Width, Height);
        int row = Width * sizeof(uint);
        // OpenGL gives the bottom row first, and the texture takes the top row first. With a
        // height of 3, row 0 read goes to row 2, row 1 stays and row 2 goes to row 0.
        for (int y = 0; y < Height; y++)
            bottomUp.AsSpan(y * row, row).CopyTo(picture.Pixels.AsSpan((Height - 1 - y) * row));
        // Alpha is the last of each pixel's four bytes, at 3, 7, 11 and so on. It is made opaque,
        // whatever blending left there.
        for (int alpha = sizeof(uint) - 1; alpha < bottomUp.Length; alpha += sizeof(uint))
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this makes ordinary single-sampled storage, so both kinds of target share
        // one path.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
