namespace Norvik.Content.Models;

/// <summary>Level cross-sections for <see cref="MeshBuilder"/>'s lofts. All run the same way round, from +z towards +x.</summary>
public static class Rings
{
    public static Vector3[] Circle(Vector3 centre, float radius, int sides = 8) => Oval(centre, new(radius), sides);

    /// <summary>An oval with radii along x and z. A flat side, not a corner, faces +z.</summary>
    public static Vector3[] Oval(Vector3 centre, Vector2 radii, int sides = 8)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = centre + new Vector3(sin * radii.X, 0, cos * radii.Y);
        }

        return ring;
    }

    public static Vector3[] Rectangle(Vector3 centre, Vector2 size)
    {
        float x = size.X / 2, z = size.Y / 2;
        return Around(centre, [new(x, z), new(x, -z), new(-x, -z), new(-x, z)]);
    }

    /// <summary>A rectangle with its corners cut off: eight points, so it lofts with an eight-sided oval.</summary>
    public static Vector3[] Chamfered(Vector3 centre, Vector2 size, float cut)
    {
        float x = size.X / 2, z = size.Y / 2;
        return Around(
            centre,
            [
                new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z),
                new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z),
            ]);
    }

    /// <summary>The volume that a loft over these rings would hold; negative when it would be inside out.</summary>
    internal static float EnclosedVolume(ReadOnlySpan<Vector3[]> rings)
    {
        // Measured from a point of the first ring, whose cap then adds nothing.
        var apex = rings[0][0];
        int sides = rings[0].Length;
        float volume = 0;
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            volume += Wedge(rings[^1][0], rings[^1][i], rings[^1][next]);
            for (int band = 0; band + 1 < rings.Length; band++)
            {
                Vector3[] lower = rings[band], upper = rings[band + 1];
                volume += Wedge(lower[i], lower[next], upper[next]) + Wedge(lower[i], upper[next], upper[i]);
            }
        }

        return volume;

        float Wedge(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - apex, Vector3.Cross(b - apex, c - apex)) / 6;
    }

    private static Vector3[] Around(Vector3 centre, ReadOnlySpan<Vector2> offsets)
    {
        var ring = new Vector3[offsets.Length];
        for (int i = 0; i < ring.Length; i++)
        {
            ring[i] = centre + new Vector3(offsets[i].X, 0, offsets[i].Y);
        }

        return ring;
    }
}
