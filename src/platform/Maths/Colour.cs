/*
 * Carries colours as floats and converts them to and from packed integers. Products and Shaded are
 * not clamped, so a channel may pass 1 until Packed limits it.
 */
namespace Ventra.Maths;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 0.92f, 0);

    /// <summary>The bytes r, g, b, a in memory order.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb), alpha);

    /// <summary>
    /// Red sits in the lowest byte, the reverse of Hex: 0xFF0000FF is opaque red here.
    /// </summary>
    public static Colour Unpack(uint packed) => new(Channel(packed), Channel(packed >> 8), Channel(packed >> 16), Channel(packed >> 24));

    /// <summary>
    /// Holds t to 0..1. Alpha is blended apart from the rest, so a fade to Clear also darkens; use
    /// WithAlpha(0) as the target to keep the hue.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t), Scalar.Lerp(from.A, to.A, t));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1, lighter above; alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    private static float Channel(uint bits) => (bits & 0xFF) / 255f;

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte: 0.92 gives 235.1, hence 235.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
