/*
 * Provides two ready-made spheres for faceted lumps: an icosahedron of 20 faces, and the same with
 * each face split into four. Faces refer to corners by index, so a caller that moves a corner once
 * moves it for all its faces and the surface stays closed.
 */
namespace Norvik.Content.Models;

/// <summary>A unit sphere of near-equal triangles that face outwards and share their corners.</summary>
internal sealed record Globe(Vector3[] Corners, (int A, int B, int C)[] Faces)
{
    public static readonly Globe Coarse = Icosahedron();
    /// <summary>
    /// Must follow Coarse, which its initialiser reads.
    /// </summary>
    public static readonly Globe Fine = Coarse.Subdivided();

    private static Globe Icosahedron()
    {
        // Ten belt corners take indices 0 to 9, then come the two poles at 10 and 11.
        const int Belt = 5, Top = 2 * Belt, Bottom = Top + 1;
        float height = 1 / MathF.Sqrt(5);
        var corners = new Vector3[Bottom + 1];
        var faces = new List<(int, int, int)>();
        for (int i = 0; i < Top; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / Belt);
            bool upper = i % 2 == 0;
            // Even corners lie above the middle and odd ones below, 36 degrees apart. Radius 2/√5
            // and height 1/√5 put them at distance 1, as 4/5 + 1/5 = 1.
            corners[i] = new(2 * height * sin, upper ? height : -height, 2 * height * cos);
            int next = (i + 1) % Top, second = (i + 2) % Top;
            // Swapping two corners on odd steps keeps the faces outward: step 0 gives (0, 1, 2),
            // step 1 gives (1, 3, 2).
            faces.Add(upper ? (i, next, second) : (i, second, next));
            faces.Add(upper ? (i, second, Top) : (second, i, Bottom));
        }

        corners[Top] = Vector3.UnitY;
        corners[Bottom] = -Vector3.UnitY;
        return new(corners, [.. faces]);
    }

    private Globe Subdivided()
    {
        var corners = Corners.ToList();
        var faces = new List<(int, int, int)>();
        foreach (var (a, b, c) in Faces)
        {
            int ab = Between(a, b), bc = Between(b, c), ca = Between(c, a);
            // Three corner triangles and the middle one, all wound like their parent.
            faces.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return new([.. corners], [.. faces]);

        int Between(int from, int to)
        {
            var middle = Vector3.Normalize(Corners[from] + Corners[to]);
            // Two faces meet at each edge, and the sum is the same in either direction, so exact
            // comparison finds the shared middle: 12 corners become 42.
            if (!corners.Contains(middle))
            {
                corners.Add(middle);
            }

            return corners.IndexOf(middle);
        }
    }
}
