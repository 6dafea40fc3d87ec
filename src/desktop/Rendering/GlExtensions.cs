using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

public static unsafe class GlExtensions
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    /// <summary>Whether the processor draws, for want of a graphics card.</summary>
    public static bool IsSoftware(this GL gl) =>
        SoftwareDrivers.Any(name => gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Feeds a shader input from the bound array buffer. Bytes arrive as 0 to 1.</summary>
    public static void Attribute(this GL gl, uint location, int components, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, components, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
    }

    /// <summary>Makes a buffer, leaves it bound to <paramref name="target"/> and fills it for good.</summary>
    public static uint StaticBuffer<T>(this GL gl, BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Makes a texture without mipmaps, clamped at its edges, and leaves it bound.</summary>
    public static uint BlankTexture(this GL gl, int width, int height, InternalFormat storage, PixelFormat format, GLEnum filter)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.Float, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
