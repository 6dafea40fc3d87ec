using StbImageSharp;
using StbImageWriteSharp;

namespace Ventra.Rendering;

/// <summary>A picture in memory: r, g, b, a bytes with straight alpha, rows from the top.</summary>
public sealed class Texture(int width, int height, byte[]? pixels = null)
{
    private const int BytesPerPixel = 4;

    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly byte[] JpegSignature = [0xFF, 0xD8, 0xFF];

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

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are neither, or are damaged.</summary>
    public static Texture? Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith(PngSignature) && !file.AsSpan().StartsWith(JpegSignature))
        {
            return null;
        }

        try
        {
            var image = ImageResult.FromStream(new EndStop(file), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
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

    /// <summary>
    /// The decoder skips the segments that a file announces and then waits for the end of the file. A file cut short
    /// announces more than it holds, and a skip past the end would make it wait for ever, so skips stop at the end.
    /// </summary>
    private sealed class EndStop(byte[] file) : MemoryStream(file, writable: false)
    {
        public override long Position
        {
            get => base.Position;
            set => base.Position = Math.Clamp(value, 0, Length);
        }

        public override long Seek(long offset, SeekOrigin loc) => Position = loc switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => Position + offset,
            _ => Length + offset,
        };
    }
}
