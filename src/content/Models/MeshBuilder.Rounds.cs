namespace Norvik.Content.Models;

// Solids of revolution and other rounded shapes.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A profile of (radius, height) points spun about the y axis through <paramref name="origin"/> and closed at both ends.
    /// The profile may double back, to make a rim or a bowl.
    /// </summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Colour colour, int sides = 8, Vector3 turn = default) =>
        Lathe(origin, profile, [colour], sides, turn);

    /// <summary>A lathe with one colour for each stretch of the profile; the last colour serves for any stretches beyond.</summary>
    public MeshBuilder Lathe(
        Vector3 origin, ReadOnlySpan<Vector2> profile, ReadOnlySpan<Colour> bands, int sides = 8, Vector3 turn = default)
    {
        using var _ = At(origin, turn);
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
        {
            rings[i] = Rings.Circle(new(0, profile[i].Y, 0), profile[i].X, sides);
        }

        return Loft(rings, bands);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 8) =>
        Tube(from, to, radius, radius, colour, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 tip, float radius, Colour colour, int sides = 8) =>
        Tube(from, tip, radius, 0, colour, sides);

    /// <summary>A cylinder whose two ends differ in radius.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float fromRadius, float toRadius, Colour colour, int sides = 8, bool capped = true)
    {
        using var _ = Along(from, to);
        var end = new Vector3(0, Vector3.Distance(from, to), 0);
        return Skin([Rings.Circle(Vector3.Zero, fromRadius, sides), Rings.Circle(end, toRadius, sides)], [colour], capped);
    }

    /// <summary>A round pipe, rope or branch through the points of a path, narrowing to <paramref name="endRadius"/> if given.</summary>
    public MeshBuilder Pipe(ReadOnlySpan<Vector3> path, float radius, Colour colour, int sides = 6, float? endRadius = null)
    {
        var rings = new Vector3[path.Length][];
        var across = Level(Vector3.Normalize(path[1] - path[0]));
        for (int i = 0; i < path.Length; i++)
        {
            var arriving = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i + 1 < path.Length ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var heading = Vector3.Normalize(arriving + leaving);

            // Carrying the last ring's frame along keeps the pipe from twisting at bends.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            var frame = Frame(path[i], across, heading);
            float size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Array.ConvertAll(Rings.Circle(Vector3.Zero, size, sides), point => Vector3.Transform(point, frame));
        }

        return Skin(rings, [colour], capped: true);
    }

    /// <summary>A ring lying level around <paramref name="centre"/>: a tyre, a hoop, a hand wheel.</summary>
    public MeshBuilder Hoop(Vector3 centre, float radius, float thickness, Colour colour, int sides = 10, Vector3 turn = default)
    {
        using var _ = At(centre, turn);
        float half = thickness / 2;
        Vector3[] first = Rings.Circle(new(0, -half, 0), radius - half, sides);
        return Skin(
            [
                first,
                Rings.Circle(new(0, -half, 0), radius + half, sides),
                Rings.Circle(new(0, half, 0), radius + half, sides),
                Rings.Circle(new(0, half, 0), radius - half, sides),
                first,
            ],
            [colour],
            capped: false);
    }

    /// <summary>A faceted ellipsoid with the given radii.</summary>
    public MeshBuilder Ball(Vector3 centre, Vector3 radii, Colour colour, int sides = 8, Vector3 turn = default)
    {
        using var _ = Stretched(centre, turn, radii);
        int bands = Math.Max(2, (sides + 1) / 2);
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            profile[i] = new(sin, -cos);
        }

        return Lathe(Vector3.Zero, profile, colour, sides);
    }

    /// <summary>
    /// An irregular faceted lump: a stone, a bush, a heap. Each corner strays from the ellipsoid by up to
    /// <paramref name="roughness"/> of its radius. It has 20 triangles, or 80 when <paramref name="fine"/>.
    /// </summary>
    public MeshBuilder Lump(Vector3 centre, Vector3 radii, Colour colour, float roughness = 0.2f, bool fine = false)
    {
        using var _ = Stretched(centre, default, radii);
        var globe = fine ? Globe.Fine : Globe.Coarse;
        var spin = Quaternion.CreateFromYawPitchRoll(Dice.Range(0, MathF.Tau), Dice.Range(0, MathF.Tau), 0);
        var corners = Array.ConvertAll(globe.Corners, corner => Vector3.Transform(corner, spin) * (1 + Stray(roughness)));
        foreach (var (a, b, c) in globe.Faces)
        {
            Triangle(corners[a], corners[b], corners[c], colour);
        }

        return this;
    }
}
