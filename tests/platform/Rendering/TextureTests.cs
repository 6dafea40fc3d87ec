/*
 * Checks what Texture.Decode accepts and how it copes with broken input. Picture makes a small
 * known image, Encode runs one of the library's writers into memory, and Jpeg uses it for that
 * format. Damaged files may give null or a picture, but no exception and no half-filled result.
 */
using StbImageWriteSharp;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Rendering;

public sealed class TextureTests
{
    /// <summary>
    /// Width and height differ, so swapping them would be noticed.
    /// </summary>
    private const int Width = 16;
    private const int Height = 9;
    private const ColorComponents Rgba = ColorComponents.RedGreenBlueAlpha;

    [Fact]
    public void A_png_or_a_jpeg_is_read_at_its_own_size_and_other_pictures_are_not()
    {
        var picture = Picture();

        var jpeg = Texture.Decode(Jpeg(picture))!;

        // PNG keeps each byte, so the pixels must match. JPEG is lossy, so its size is all that is
        // compared.
        Assert.Equal(picture.Pixels, Texture.Decode(picture.EncodePng())!.Pixels);
        Assert.Equal((Width, Height), (jpeg.Width, jpeg.Height));
        Assert.Null(Texture.Decode(Encode((writer, file) => writer.WriteBmp(picture.Pixels, Width, Height, Rgba, file))));
        Assert.Null(Texture.Decode(Encode((writer, file) => writer.WriteTga(picture.Pixels, Width, Height, Rgba, file))));
    }

    [Fact]
    public void A_damaged_png_or_jpeg_gives_nothing_or_a_whole_picture_and_never_holds_up_the_reader()
    {
        // The fixed seed gives the same damage on each run.
        var dice = new Dice(7);
        var picture = Picture();
        byte[][] files = [picture.EncodePng(), Jpeg(picture)];

        foreach (var file in files)
        {
            // Cuts the file at each length from empty up to one byte short.
            var damaged = Enumerable.Range(0, file.Length).Select(length => file[..length]).ToList();
            for (var round = 0; round < 2_000; round++)
            {
                var bytes = file.ToArray();
                for (var flips = dice.Range(1, 4); flips > 0; flips--)
                {
                    // Turns over one random bit. A second flip may hit the same bit and undo the
                    // first.
                    bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 8));
                }

                damaged.Add(bytes);
            }

            Assert.All(damaged, bytes =>
            {
                if (Texture.Decode(bytes) is { } read)
                {
                    // Four bytes for each pixel, at whatever size the damaged header has led to.
                    Assert.Equal(read.Width * read.Height * 4, read.Pixels.Length);
                }
            });
        }
    }

    private static Texture Picture()
    {
        var picture = new Texture(Width, Height);
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // The values wrap at 256, so byte 37 gets 259 - 256 = 3, and neighbouring pixels and
            // channels differ.
            picture.Pixels[i] = (byte)(i * 7);
        }

        return picture;
    }

    private static byte[] Jpeg(Texture picture) =>
        Encode((writer, file) => writer.WriteJpg(picture.Pixels, Width, Height, Rgba, file, quality: 90));

    private static byte[] Encode(Action<ImageWriter, Stream> write)
    {
        using var file = new MemoryStream();
        write(new ImageWriter(), file);
        return file.ToArray();
    }
}
