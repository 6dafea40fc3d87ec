namespace Ventra.UI;

/// <summary>A corner of a convex polygon on its way to becoming triangles.</summary>
internal readonly record struct PolygonCorner(Vector2 Position, Vector2 Texel, Vector4 Colour);

/// <summary>Trims convex polygons, which is how both masks and partly filled pictures are drawn.</summary>
internal static class PolygonCutter
{
    /// <summary>A quadrilateral gains at most a corner a cut, and takes at most six cuts.</summary>
    public const int MostCorners = 10;

    /// <summary>Keeps the side of the line through <paramref name="origin"/> that <paramref name="normal"/> points to.</summary>
    /// <returns>The number of corners left.</returns>
    public static int Cut(Span<PolygonCorner> corners, int count, Vector2 origin, Vector2 normal)
    {
        Span<PolygonCorner> source = stackalloc PolygonCorner[count];
        corners[..count].CopyTo(source);
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var (from, to) = (source[index], source[(index + 1) % count]);
            var (fromSide, toSide) = (Vector2.Dot(from.Position - origin, normal), Vector2.Dot(to.Position - origin, normal));
            if (fromSide >= 0f)
            {
                corners[kept++] = from;
            }

            if (fromSide * toSide < 0f)
            {
                var share = fromSide / (fromSide - toSide);
                corners[kept++] = new PolygonCorner(
                    Vector2.Lerp(from.Position, to.Position, share),
                    Vector2.Lerp(from.Texel, to.Texel, share),
                    Vector4.Lerp(from.Colour, to.Colour, share));
            }
        }

        return kept;
    }
}
