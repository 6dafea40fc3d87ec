using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>The parts that buildings and towers are made of.</summary>
public static class Carpentry
{
    /// <summary>
    /// Boarded walls under a roof. The roof line runs in the x-y plane from the left eave over the ridge to the right eave,
    /// so the gables face along z.
    /// </summary>
    public static MeshBuilder House(this MeshBuilder m, ReadOnlySpan<Vector2> roofLine, float depth, Colour walls, Colour roof, Colour trim)
    {
        const float Footing = -0.6f, Overhang = 0.45f, SheetWidth = 1.1f, TornShare = 0.2f;
        Vector2 left = roofLine[0], right = roofLine[^1];
        m.Prism(default, [new(left.X, Footing), .. roofLine, new(right.X, Footing)], depth, walls);
        m.Box(new(0, 0, 0), new(right.X - left.X + 0.16f, 0.7f, depth + 0.16f), Rock);
        int sheets = (int)((depth + 2 * Overhang) / SheetWidth);
        float width = (depth + 2 * Overhang) / sheets;
        for (int i = 0; i + 1 < roofLine.Length; i++)
        {
            var slope = Vector2.Normalize(roofLine[i + 1] - roofLine[i]);
            var from = roofLine[i] - slope * (i == 0 ? Overhang : 0.03f);
            var to = roofLine[i + 1] + slope * (i + 2 == roofLine.Length ? Overhang : 0.03f);
            for (int sheet = 0; sheet < sheets; sheet++)
            {
                float z = (sheet + 0.5f - sheets / 2f) * width;
                var worn = Colour.Lerp(roof, Rust, MathF.Max(0, m.Dice.Range(-1f, 0.6f))).Shaded(1 + m.Stray(0.06f));
                var start = from;
                if (m.Dice.Chance(TornShare) && sheet > 0 && sheet < sheets - 1)
                {
                    // A torn sheet shows the dark of the loft.
                    start = Vector2.Lerp(from, to, m.Dice.Range(0.45f, 0.8f));
                    m.Beam(new(Vector2.Lerp(from, to, 0.15f), z), new(start, z), width, 0.06f, Coal);
                }

                m.Beam(new(start.X, start.Y + 0.06f, z), new(to.X, to.Y + 0.06f, z), width, 0.14f, worn);
            }
        }

        return m.MirrorZ(() => m.MirrorX(() =>
        {
            m.Box(new(right.X, right.Y / 2, depth / 2), new(0.24f, right.Y, 0.24f), trim);
            for (float y = 0.9f; y < right.Y - 0.2f; y += 0.6f)
            {
                m.Quad(
                    new(0, y, depth / 2 + 0.02f),
                    new(right.X, y, depth / 2 + 0.02f),
                    new(right.X, y + 0.06f, depth / 2 + 0.02f),
                    new(0, y + 0.06f, depth / 2 + 0.02f),
                    walls.Shaded(0.75f));
                m.Quad(
                    new(right.X + 0.02f, y, depth / 2),
                    new(right.X + 0.02f, y, 0),
                    new(right.X + 0.02f, y + 0.06f, 0),
                    new(right.X + 0.02f, y + 0.06f, depth / 2),
                    walls.Shaded(0.75f));
            }
        }));
    }

    /// <summary>A dark, boarded-up opening in a wall that faces along z when <paramref name="yaw"/> is zero.</summary>
    public static MeshBuilder Window(this MeshBuilder m, Vector3 centre, Vector2 size, Colour frame, float yaw = 0)
    {
        using var _ = m.At(centre, new(0, yaw, 0));
        m.Box(default, new(size + new Vector2(0.26f), 0.12f), frame);
        m.Box(default, new(size, 0.16f), Iron);
        return m.Box(new(0, m.Stray(0.15f), 0), new(size.X + 0.4f, 0.18f, 0.24f), Plank, new(0, 0, m.Stray(25)));
    }

    /// <summary>
    /// Four cross-braced legs that lean in from a square of half-width <paramref name="foot"/> to one of <paramref name="head"/>.
    /// </summary>
    public static MeshBuilder Trestle(this MeshBuilder m, float foot, float head, float height, int storeys, float thickness, Colour colour)
    {
        for (int side = 0; side < 4; side++)
        {
            using var _ = m.At(default, new(0, 90 * side, 0));
            m.Beam(Corner(-0.05f, 1), Corner(1, 1), thickness, colour);
            for (float storey = 0; storey < storeys; storey++)
            {
                float low = storey / storeys, high = (storey + 1) / storeys;
                m.Beam(Corner(high, -1), Corner(high, 1), thickness * 0.6f, colour);
                m.Beam(
                    Corner(low, storey % 2 == 0 ? 1 : -1), Corner(high, storey % 2 == 0 ? -1 : 1), thickness * 0.5f, colour.Shaded(0.9f));
            }
        }

        return m;

        Vector3 Corner(float up, float side) => new(side * float.Lerp(foot, head, up), height * up, float.Lerp(foot, head, up));
    }

    /// <summary>The solid feet of a <see cref="Trestle"/>.</summary>
    public static Block[] Feet(float foot) =>
    [
        Block.Standing(0.4f, 3, 0.4f, foot, foot), Block.Standing(0.4f, 3, 0.4f, -foot, foot),
        Block.Standing(0.4f, 3, 0.4f, foot, -foot), Block.Standing(0.4f, 3, 0.4f, -foot, -foot),
    ];

    /// <summary>Eats patches of rust into everything so far; <paramref name="share"/> is the fraction of faces touched.</summary>
    public static MeshBuilder Rusted(this MeshBuilder m, float share) =>
        m.Paint((_, _, colour) => m.Dice.Range(0f, 1f) < share ? Colour.Lerp(colour, Rust, m.Dice.Range(0.3f, 0.85f)) : colour);
}
