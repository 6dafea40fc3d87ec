using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Soft white sprites to stretch over an area and tint.</summary>
public static class Overlays
{
    private const int Side = 128;

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette { get; } = Radial(distance => Scalar.SmoothStep(0.6f, 1.45f, distance));

    /// <summary>Solid in the middle and clear at the edges.</summary>
    public static Sprite Spot { get; } = Radial(distance => 1f - Scalar.SmoothStep(0f, 1f, distance));

    /// <param name="opacity">By the distance from the middle, which is 1 at the middle of an edge.</param>
    private static Sprite Radial(Func<float, float> opacity) => new(() =>
    {
        var texture = new Texture(Side, Side);
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                texture[x, y] = Colour.White.WithAlpha(opacity(Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f) * 2f / Side, Vector2.One)));
            }
        }

        return texture;
    });
}
