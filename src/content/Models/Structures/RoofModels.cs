using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Structures;

/// <summary>
/// The shapes of a quarter of a roof, from the origin to x = z = 1. It is level at <see cref="Rise"/> where other roofs adjoin and
/// slopes down to overhanging eaves elsewhere.
/// </summary>
public static class RoofModels
{
    public const float Rise = 0.95f;

    /// <summary>The fall for each metre outwards, which leaves the slope just clear of the thickest wall.</summary>
    private const float Pitch = 0.76f;

    private const float Overhang = 0.32f;
    private const float Eaves = 1 + Overhang;
    private const int Courses = 4;

    /// <summary>How far the lower edge of a course stands proud of the next.</summary>
    private const float Lap = 0.05f;

    private static readonly Matrix4x4 SwapXAndZ = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    public static MeshBuilder OuterCorner(Finish finish)
    {
        var m = Ceiling(finish);
        Twice(m, () => Slope(m, finish, Eaves, _ => 0, z => z));
        m.Beam(OnSlope(0, 0, Lap), OnSlope(Eaves, Eaves, Lap), 0.13f, 0.1f, Ridge(finish));
        return m;
    }

    public static MeshBuilder EavesAhead(Finish finish)
    {
        var m = Ceiling(finish);
        Slope(m, finish, Eaves, _ => 0, _ => 1);
        m.Beam(OnSlope(0, 0.02f, Lap), OnSlope(1, 0.02f, Lap), 0.14f, 0.12f, Ridge(finish));
        return m;
    }

    public static MeshBuilder EavesRight(Finish finish)
    {
        var m = new MeshBuilder();
        using (m.Through(SwapXAndZ))
            m.Add(EavesAhead(finish));
        return m;
    }

    public static MeshBuilder InnerCorner(Finish finish)
    {
        var m = Ceiling(finish);
        Twice(m, () =>
        {
            Slope(m, finish, 1, z => z, _ => 1);
            m.Beam(OnSlope(0, 0.02f, Lap), OnSlope(1, 0.02f, Lap), 0.14f, 0.12f, Ridge(finish));
        });
        return m;
    }

    public static MeshBuilder Level(Finish finish)
    {
        var m = Ceiling(finish);
        m.Box(new(0.25f, Rise, 0.5f), new(0.5f, 0.06f, 1), Covering(m, finish));
        return m.Box(new(0.75f, Rise, 0.5f), new(0.5f, 0.05f, 1), Covering(m, finish));
    }

    /// <summary>A roof that stands alone.</summary>
    public static MeshBuilder Whole(Finish finish)
    {
        var m = new MeshBuilder();
        for (int quarter = 0; quarter < 4; quarter++)
            m.Add(OuterCorner(finish), turn: new(0, 90 * quarter, 0));
        return m;
    }

    private static MeshBuilder Ceiling(Finish finish)
    {
        var m = new MeshBuilder(7);
        m.Box(new(0.5f, 0.03f, 0.5f), new(1, 0.06f, 1), finish == Finish.Metal ? Cladding.Plating : Plank);
        Twice(m, () => m.Box(new(0.53f, -0.04f, 0.03f), new(0.94f, 0.08f, 0.06f), finish == Finish.Metal ? Steel : Timber));
        return m.Box(new(0.03f, -0.05f, 0.03f), new(0.06f, 0.1f, 0.06f), Iron);
    }

    private static void Twice(MeshBuilder m, Action half)
    {
        half();
        using (m.Through(SwapXAndZ))
            half();
    }

    /// <summary>Courses of shingles, slates or sheets that run down towards +z, between two bounds on x that depend on z.</summary>
    private static void Slope(MeshBuilder m, Finish finish, float end, Func<float, float> left, Func<float, float> right)
    {
        int courses = finish == Finish.Metal ? 1 : Courses;
        float width = finish == Finish.Metal ? 0.125f : finish == Finish.Stone ? 0.5f : 0.33f;
        for (int course = 0; course < courses; course++)
        {
            var (upper, lower) = (end * course / courses, end * (course + 1) / courses);
            int piece = 0;
            for (float x = -width * (course % 2) / 2; x < right(lower); x += width, piece++)
            {
                var colour = Covering(m, finish).Shaded(finish == Finish.Metal && piece % 2 == 0 ? 0.84f : 1);
                var (a, b) = (Corner(x, upper, 0), Corner(x + width, upper, 0));
                var (c, d) = (Corner(x + width, lower, Lap), Corner(x, lower, Lap));
                if (finish == Finish.Metal)
                    (a, b) = (OnDiagonal(x, a), OnDiagonal(x + width, b));
                m.Quad(a, d, c, b, colour);
                m.Quad(d, d - Vector3.Up * 2 * Lap, c - Vector3.Up * 2 * Lap, c, colour.Shaded(0.6f));
            }
        }

        m.Quad(Corner(0, 0, -Lap), Corner(Eaves, 0, -Lap), Corner(Eaves, end, -Lap), Corner(0, end, -Lap), finish.Trim());

        Vector3 Corner(float x, float z, float lift) => OnSlope(Math.Clamp(x, left(z), MathF.Max(left(z), right(z))), z, lift);

        // A sheet runs the whole way down, so at a hip it has to start where the hip crosses it to stay straight.
        Vector3 OnDiagonal(float x, Vector3 top) => right(0) == 0 ? Corner(x, MathF.Min(x, end), 0) : top;
    }

    private static Vector3 OnSlope(float x, float z, float lift) => new(x, Rise - Pitch * z + lift, z);

    private static Colour Covering(MeshBuilder m, Finish finish) => finish switch
    {
        Finish.Wood => Colour.Lerp(Rust, Timber, m.Dice.Range(0.2f, 0.9f)).Shaded(1.1f + m.Stray(0.08f)),
        Finish.Stone => Colour.Lerp(Steel, Blue, m.Dice.Range(0, 0.45f)).Shaded(1.12f + m.Stray(0.1f)),
        _ => Red.Shaded(1 + m.Stray(0.03f)),
    };

    private static Colour Ridge(Finish finish) => finish == Finish.Metal ? PaleSteel : finish.Trim();
}
