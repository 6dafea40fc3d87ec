/*
 * Builds plain triangle lists for the dome, the sun and the clouds, each vertex a position
 * followed by a normal. Dome and Clouds place their points by bearing and elevation through
 * Towards and write quads through AddQuad, with AddPuff shaping each lump of a cloud. Sun lays its
 * rings out flat around the given direction, which must be of unit length. Nothing is kept between
 * calls.
 */
namespace Norvik.Desktop.Rendering;

/// <summary>The sky's triangles, as pairs of position and normal, about one unit from the eye.</summary>
internal static class SkyShapes
{
    private const int DomeSlices = 48;
    private const int SunSlices = 24;
    private const float SunRadius = 0.028f;
    private const float SunHaloRadius = 0.075f;
    private const int CloudCount = 15;
    private const int PuffSlices = 7;

    // Degrees above the horizon, closest where the colour changes fastest.
    private static readonly float[] DomeRings = [-90, 0, 1.5f, 3, 5, 7, 9.5f, 12, 16, 20, 24, 28, 32, 36, 40, 45, 52, 62, 75, 90];

    // Radius and height of each ring of a puff, from its flat underside to its top.
    private static readonly Vector2[] PuffProfile = [new(0, -0.2f), new(0.8f, -0.2f), new(1, 0.12f), new(0.68f, 0.66f), new(0, 0.9f)];

    /// <summary>
    /// Joins each ring to the one before: 19 bands of 48 quads, 5472 vertices. Slice 48 comes round
    /// to slice 0 and closes the dome. The zero normals give no brightness, by the rule that Sun
    /// uses for its own.
    /// </summary>
    public static List<Vector3> Dome()
    {
        var vertices = new List<Vector3>();
        for (int ring = 1; ring < DomeRings.Length; ring++)
        {
            for (int slice = 0; slice < DomeSlices; slice++)
                AddQuad(vertices, At(ring - 1, slice), At(ring - 1, slice + 1), At(ring, slice + 1), At(ring, slice), Vector3.Zero);
        }

        return vertices;

        static Vector3 At(int ring, int slice) => Towards(MathF.Tau * slice / DomeSlices, float.DegreesToRadians(DomeRings[ring]));
    }

    /// <summary>A disc with a halo. The x of each normal says how bright the point is.</summary>
    public static List<Vector3> Sun(Vector3 toSun)
    {
        // The slight tilt of the up vector keeps the cross product from vanishing under a sun
        // straight overhead: (0, 1, 0) still gives (0, 0, -1).
        var across = Vector3.Normalize(Vector3.Cross(toSun, Vector3.UnitY + Vector3.UnitX * 1e-3f));
        var up = Vector3.Cross(across, toSun);
        // Full brightness out to 0.028, a quick drop to 0.45 at 0.0336, then a fade to nothing at
        // 0.075.
        Vector2[] radiusAndBrightness = [new(0, 1), new(SunRadius, 1), new(SunRadius * 1.2f, 0.45f), new(SunHaloRadius, 0)];
        var vertices = new List<Vector3>();
        for (int ring = 1; ring < radiusAndBrightness.Length; ring++)
        {
            for (int slice = 0; slice < SunSlices; slice++)
            {
                // The two triangles of a quad. Inward 1 picks the inner ring, and onward 1 the
                // next slice.
                foreach (var (inward, onward) in new[] { (1, 0), (1, 1), (0, 1), (1, 0), (0, 1), (0, 0) })
                {
                    var point = radiusAndBrightness[ring - inward];
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (slice + onward) / SunSlices);
                    vertices.AddRange(toSun + (across * cos + up * sin) * point.X, Vector3.UnitX * point.Y);
                }
            }
        }

        return vertices;
    }

    public static List<Vector3> Clouds()
    {
        // Its own seeded source: drawing must not use up the game's random numbers.
        var dice = new Dice(11);
        // The dice are thrown in a fixed order, so adding, dropping or moving a throw below
        // changes the clouds that follow.
        var vertices = new List<Vector3>();
        for (int cloud = 0; cloud < CloudCount; cloud++)
        {
            // Clouds stand 24 degrees apart, each shifted by up to 7.2 either way, so neighbours'
            // bearings stay at least 9.6 degrees apart.
            float bearing = MathF.Tau * (cloud + dice.Range(-0.3f, 0.3f)) / CloudCount;
            // Three bands in radians, taken in turn so that neighbours differ in height: about 5
            // to 8 degrees, 17 to 26, and 10 to 15.
            float elevation = (cloud % 3) switch
            {
                0 => dice.Range(0.09f, 0.14f),
                1 => dice.Range(0.3f, 0.46f),
                _ => dice.Range(0.17f, 0.26f),
            };
            // Higher clouds are larger: before the random fifth either way, 0.032 at an elevation
            // of 0.1 and 0.062 at 0.4.
            float size = (0.022f + elevation * 0.1f) * dice.Range(0.8f, 1.2f);
            // Level, and at right angles to the bearing, so the cloud stretches sideways as seen
            // from the eye.
            var along = Towards(bearing + MathF.PI / 2, 0);
            int half = 2 + cloud % 2;
            for (int puff = -half; puff <= half; puff++)
            {
                // Puffs shrink from the middle to the ends. With half at 2 the factors are 0.45,
                // 0.8, 1.15, 0.8 and 0.45.
                float radius = size * (1.15f - 0.7f * MathF.Abs(puff) / half) * dice.Range(0.8f, 1.2f);
                var offset = along * (puff * 0.8f) + Towards(bearing, 0) * dice.Range(-0.4f, 0.4f);
                AddPuff(vertices, Towards(bearing, elevation) + offset * size, radius, dice.Range(0f, MathF.Tau));
            }
        }

        return vertices;
    }

    private static void AddPuff(List<Vector3> vertices, Vector3 centre, float radius, float turn)
    {
        for (int ring = 1; ring < PuffProfile.Length; ring++)
        {
            for (int slice = 0; slice < PuffSlices; slice++)
            {
                var (a, b, c, d) = (At(ring - 1, slice), At(ring - 1, slice + 1), At(ring, slice + 1), At(ring, slice));
                // One normal for the whole quad gives flat facets. It comes from the diagonals
                // because the first and last rings have no radius: an edge there has no length,
                // but the diagonals still span the face.
                AddQuad(vertices, a, b, c, d, Vector3.Normalize(Vector3.Cross(c - a, d - b)));
            }
        }

        // Heights are squashed to 0.8, so a puff reaches 0.72 of its radius above the centre and
        // 0.16 below.
        Vector3 At(int ring, int slice)
        {
            var outwards = Towards(turn + MathF.Tau * slice / PuffSlices, 0);
            return centre + (outwards * PuffProfile[ring].X + Vector3.UnitY * PuffProfile[ring].Y * 0.8f) * radius;
        }
    }

    /// <summary>
    /// Splits the quad along a to c; the corners must be given in order around it.
    /// </summary>
    private static void AddQuad(List<Vector3> vertices, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal) =>
        vertices.AddRange(a, normal, b, normal, c, normal, a, normal, c, normal, d, normal);

    /// <summary>
    /// Gives a unit vector from angles in radians. Bearing 0 on the horizon is +Z, and a quarter
    /// turn on is +X.
    /// </summary>
    private static Vector3 Towards(float bearing, float elevation) =>
        new(MathF.Sin(bearing) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Cos(bearing) * MathF.Cos(elevation));
}
