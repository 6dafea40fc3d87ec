using StbImageSharp;
using StbImageWriteSharp;

namespace Ventra.Rendering;

/// <summary>A picture in memory: r, g, b, a bytes with straight alpha, rows from the top.</summary>
public sealed class Texture(int width, int height, byte[]? pixels = null)
{
    private const int BytesPerPixel = 4;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = pixels ?? new byte[width * height * BytesPerPixel];

    /// <summary>Rises with <see cref="MarkChanged"/>, so that a renderer knows when its copy is out of date.</summary>
    public int Revision { get; private set; }

    public Colour this[int x, int y]
    {
        get => Colour.Unpack(BitConverter.ToUInt32(Pixels, (y * width + x) * BytesPerPixel));
        set => BitConverter.TryWriteBytes(Pixels.AsSpan((y * width + x) * BytesPerPixel), value.Packed);
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are neither.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            var image = ImageResult.FromMemory(file, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new(image.Width, image.Height, image.Data);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    public void MarkChanged() => Revision++;

    public byte[] EncodePng()
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Pixels, width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }
}
