namespace Ventra.UI;

/// <summary>The upright box, in pixels, outside which nothing is drawn.</summary>
internal readonly record struct ClipBox(Vector2 Min, Vector2 Max)
{
    private const float Far = 1e6f;

    public static ClipBox Everything { get; } = new(new Vector2(-Far), new Vector2(Far));

    /// <summary>The part of this box that lies between two opposite corners.</summary>
    public ClipBox Within(Vector2 first, Vector2 second) => new(
        Vector2.Max(Min, Vector2.Round(Vector2.Min(first, second))),
        Vector2.Min(Max, Vector2.Round(Vector2.Max(first, second))));

    /// <returns>The number of corners left.</returns>
    public int Cut(Span<PolygonCorner> corners, int count)
    {
        var inside = true;
        foreach (var corner in corners[..count])
        {
            inside &= Vector2.Clamp(corner.Position, Min, Max) == corner.Position;
        }

        if (inside && Min.X < Max.X && Min.Y < Max.Y)
        {
            return count;
        }

        count = PolygonCutter.Cut(corners, count, Min, Vector2.UnitX);
        count = PolygonCutter.Cut(corners, count, Min, Vector2.UnitY);
        count = PolygonCutter.Cut(corners, count, Max, -Vector2.UnitX);
        return PolygonCutter.Cut(corners, count, Max, -Vector2.UnitY);
    }
}
