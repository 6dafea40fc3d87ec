namespace Ventra.UI;

/// <summary>A round-cornered box: solid, or only a line inside its edge, or only a halo outside it.</summary>
internal readonly record struct BoxStyle(float Radius, float Line = 0f, float Halo = 0f)
{
    public bool IsSolid => Line == 0f && Halo == 0f;

    /// <summary>How far the corner slices reach in from the outer edge, when the style is in whole pixels.</summary>
    public int SliceSize => (int)(MathF.Max(MathF.Max(Radius, Line), 1f) + Halo);

    /// <summary>The side of the smallest picture of the box: two corners and a middle that filtering can't blur.</summary>
    public int Side => (2 * SliceSize) + 2;

    public Vector4[] Rasterise()
    {
        var pixels = new Vector4[Side * Side];
        var straight = new Vector2((Side / 2f) - Halo - Radius);
        for (var index = 0; index < pixels.Length; index++)
        {
            var beyond = Vector2.Abs(new Vector2(index % Side, index / Side) + new Vector2(0.5f - (Side / 2f))) - straight;
            var distance = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - Radius;
            pixels[index] = new Vector4(Coverage(distance));
        }

        return pixels;
    }

    private static float Inside(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    private float Coverage(float distance)
    {
        if (Halo > 0f)
        {
            var strength = Math.Clamp(1f - (distance / Halo), 0f, 1f);
            return strength * strength * (1f - Inside(distance));
        }

        return Inside(distance) - (Line > 0f ? Inside(distance + Line) : 0f);
    }
}
