using Ventra.Rendering;

namespace Ventra.UI;

/// <summary>The UI blends premultiplied colours, which can be averaged and filtered without dark fringes.</summary>
internal static class Texels
{
    public static Vector4 Premultiply(Colour colour) => new Vector4(colour.R, colour.G, colour.B, 1f) * colour.A;

    public static uint Pack(Vector4 texel) => new Colour(texel.X, texel.Y, texel.Z, texel.W).Packed;

    /// <summary>The texture at a size no larger than its own: each pixel is the mean of the area that it covers.</summary>
    public static Vector4[] Shrink(Texture texture, int columns, int rows)
    {
        var pixels = new Vector4[columns * rows];
        var step = new Vector2(texture.Width, texture.Height) / new Vector2(columns, rows);
        for (var index = 0; index < pixels.Length; index++)
        {
            var from = new Vector2(index % columns, index / columns) * step;
            var to = Vector2.Min(from + step, new Vector2(texture.Width, texture.Height));
            for (var y = (int)from.Y; y < to.Y; y++)
            {
                for (var x = (int)from.X; x < to.X; x++)
                {
                    var shared = (Vector2.Min(to, new Vector2(x + 1, y + 1)) - Vector2.Max(from, new Vector2(x, y))) / step;
                    pixels[index] += Premultiply(texture[x, y]) * (shared.X * shared.Y);
                }
            }
        }

        return pixels;
    }

    public static Texture ToTexture(Vector4[] pixels, int columns, int rows)
    {
        var texture = new Texture(columns, rows);
        for (var index = 0; index < pixels.Length; index++)
        {
            var alpha = pixels[index].W;
            var straight = alpha > 0f ? pixels[index] / alpha : Vector4.Zero;
            texture[index % columns, index / columns] = new Colour(straight.X, straight.Y, straight.Z, alpha);
        }

        return texture;
    }
}
