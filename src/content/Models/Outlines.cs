/*
 * Prepares and triangulates flat outlines: Anticlockwise settles the direction that Triangulate
 * relies on, and both judge corners by the sign of Turn.
 */
namespace Norvik.Content.Models;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Outlines
{
    /// <summary>A copy of the outline that runs from +x towards +y.</summary>
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        float area = 0;
        for (int i = 1; i + 1 < points.Length; i++)
        {
            // Sums twice the signed area as a fan from the first point, which holds for concave
            // outlines too. A clockwise unit square gives -2 and is reversed.
            area += Turn(points[0], points[i], points[i + 1]);
        }

        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Clips the ears off an anticlockwise outline.</summary>
    /// <exception cref="ArgumentException">The outline crosses itself.</exception>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Vector2[] outline)
    {
        // Works on a copy, and only once the result is enumerated, so the exception surfaces there
        // too.
        var left = outline.ToList();
        int tried = 0;
        for (int i = 0; left.Count >= 3; i = (i + 1) % left.Count)
        {
            Vector2 a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            // The small tolerance lets straight corners go as flat triangles instead of blocking
            // the end.
            if (Turn(a, b, c) >= -1e-7f && !left.Exists(point => Covers(a, b, c, point)))
            {
                yield return (a, b, c);
                left.RemoveAt(i);
                tried = 0;
            }
            else if (++tried > left.Count)
            {
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            }
        }
    }

    /// <summary>
    /// Points on the new edge from c to a count as covered, since the cut would run through them;
    /// those on the other two edges do not.
    /// </summary>
    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        point != a && point != b && point != c && Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0;

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
