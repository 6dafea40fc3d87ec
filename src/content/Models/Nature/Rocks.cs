using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Nature;

/// <summary>Stone in all sizes. Grey rock can be mined; red sandstone is scenery. Each stands on its origin.</summary>
public static class Rocks
{
    /// <summary>A grey boulder about 2 m wide and 1.3 m tall.</summary>
    public static MeshBuilder Boulder(int seed) => Outcrop(seed, Rock, PaleRock);

    /// <summary>A dark boulder shot through with rust-bright ore.</summary>
    public static MeshBuilder IronOre(int seed) => Studded(Outcrop(seed, DarkRock, Rock), Ore, Ore.Shaded(1.25f));

    /// <summary>A pale boulder with black lumps of coal breaking out of it.</summary>
    public static MeshBuilder CoalSeam(int seed) => Studded(Outcrop(seed, Rock.Shaded(0.85f), Rock), Coal, Iron);

    /// <summary>A small stone that lies half buried.</summary>
    public static MeshBuilder Pebble(int seed, Colour colour)
    {
        var m = new MeshBuilder(seed) { Variation = 0.06f };
        var top = Ragged(m, new(0.02f, 0.09f, 0), new(0.11f, 0.08f), 4);
        return m.Loft([Ragged(m, new(0, -0.03f, 0), new(0.2f, 0.15f), 4), top], colour, capped: false).Polygon(top, colour);
    }

    /// <summary>A tilted block of sandstone about 2.5 m wide, with a smaller one at its foot.</summary>
    public static MeshBuilder Slab(int seed, Colour colour)
    {
        var m = new MeshBuilder(seed) { Variation = 0.05f };
        m.Lump(new(1.2f, 0.1f, 0.7f), new(0.6f, 0.45f, 0.5f), colour.Shaded(0.93f));
        using var _ = m.At(default, new(m.Stray(8), 0, m.Stray(12)));
        return m.Loft(
            [
                Ragged(m, new(0, -0.5f, 0), new(1.3f, 1), 6),
                Ragged(m, new(0, 0.65f, 0), new(1.35f, 1), 6),
                Ragged(m, new(0.1f, 1.15f, 0), new(0.95f, 0.65f), 6),
            ],
            [colour, colour.Shaded(1.1f)]);
    }

    /// <summary>A wind-carved pillar of about 8 m under a cap stone.</summary>
    public static MeshBuilder Hoodoo(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.04f };
        ReadOnlySpan<Vector2> profile =
        [
            new(2.4f, -0.5f), new(1.6f, 1.2f), new(1.45f, 2.8f), new(1.05f, 3.4f),
            new(1.2f, 5), new(0.7f, 6.4f), new(1.5f, 6.8f), new(1.2f, 7.8f),
        ];
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
        {
            rings[i] = Ragged(m, new(m.Stray(0.2f), profile[i].Y + m.Stray(0.15f), m.Stray(0.2f)), new(profile[i].X), 6);
        }

        return m.Loft(rings, [Clay, RedRock, Sand, Clay, RedRock, Rust, Clay]);
    }

    /// <summary>A flat-topped mountain of unit radius and height, to be scaled.</summary>
    public static MeshBuilder Mesa(int seed)
    {
        const int Sides = 11;
        var m = new MeshBuilder(seed) { Variation = 0.04f };
        var plan = Ragged(m, default, Vector2.One, Sides, 0.22f);
        ReadOnlySpan<Vector2> profile =
            [new(1.5f, -0.05f), new(1.05f, 0.25f), new(0.8f, 0.5f), new(0.78f, 0.68f), new(0.75f, 0.74f), new(0.73f, 0.96f), new(0.66f, 1)];
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
        {
            var level = profile[i];
            rings[i] = Array.ConvertAll(plan, point => point * (level.X + m.Stray(0.03f)) + new Vector3(0, level.Y + m.Stray(0.015f), 0));
        }

        return m.Loft(rings, [Colour.Lerp(Sand, Clay, 0.5f), Clay, RedRock, Sand, RedRock, Clay]);
    }

    /// <summary>A natural bridge that spans z, tall and wide enough for the train and whatever is built on it.</summary>
    public static MeshBuilder Arch(int seed)
    {
        var m = new MeshBuilder(seed);

        // From the tower on one side over the span to the lower foot: z, y, how far the section is tipped, and its radii.
        (float Z, float Y, float Tip, float Length, float Thickness)[] spine =
        [
            (20, -0.5f, 0, 8, 7), (19.5f, 3.6f, 0, 6, 5.4f), (19.5f, 7.2f, 0, 5.6f, 4.6f), (19.5f, 11, 5, 6.2f, 5.6f),
            (19, 15.5f, 20, 5.6f, 6), (17, 21, 48, 5.6f, 7), (10.5f, 22.5f, 78, 4.6f, 4.2f), (4, 22.6f, 92, 3.8f, 2.6f),
            (-3, 21.2f, 102, 3.2f, 1.9f), (-9, 19.8f, 115, 3.6f, 2.6f), (-14.5f, 17, 138, 4.4f, 4.2f), (-16.5f, 11, 170, 3.6f, 2.9f),
            (-17, 7.2f, 178, 4.6f, 3.8f), (-18, 3.6f, 180, 5, 4), (-19, -0.5f, 180, 7.5f, 6.5f),
        ];
        var rings = Array.ConvertAll(spine, joint => Array.ConvertAll(
            Ragged(m, default, new(joint.Length, joint.Thickness), 7),
            point => new Vector3(0, joint.Y, joint.Z) + Quaternion.FromAngles(-joint.Tip, 0, 0) * point));
        Colour[] strata = [Clay, RedRock, Colour.Lerp(Sand, Clay, 0.4f), RedRock, Clay, RedRock, Clay];
        return m.Loft(rings, RedRock).Paint((centre, _, _) => strata[(int)(centre.Y / 3.7f) % strata.Length].Shaded(1 + m.Stray(0.04f)));
    }

    /// <summary>An oval whose points stray inwards and outwards.</summary>
    internal static Vector3[] Ragged(MeshBuilder m, Vector3 centre, Vector2 radii, int sides, float roughness = 0.14f) =>
        Array.ConvertAll(Rings.Oval(default, radii, sides), point => centre + point * (1 + m.Stray(roughness)));

    private static MeshBuilder Outcrop(int seed, Colour side, Colour top)
    {
        var m = new MeshBuilder(seed);
        m.Lump(new(0, 0.45f, 0), new(1, 0.88f, 0.88f), side, 0.12f, fine: true);
        m.Lump(new(0.85f, 0.15f, 0.4f), new(0.5f, 0.45f, 0.5f), side);
        m.Lump(new(-0.7f, 0.08f, -0.65f), new(0.36f, 0.3f, 0.36f), side);
        return m.Paint((_, normal, _) => Colour.Lerp(side, top, MathF.Max(0, normal.Y)).Shaded(1 + m.Stray(0.05f)));
    }

    private static MeshBuilder Studded(MeshBuilder m, Colour mineral, Colour glint)
    {
        const int Studs = 11;
        m.Variation = 0.1f;
        for (int i = 0; i < Studs; i++)
        {
            using var _ = m.At(new(0, 0.45f, 0), new(10 + 78f * MathF.Sqrt((float)i / Studs), 137.5f * i, 0));
            float size = m.Dice.Range(0.2f, 0.32f);
            m.Taper(
                new(0, 0.6f, 0),
                new(size * 1.7f),
                new(m.Stray(0.08f), 0.9f + size * 0.7f, 0),
                new(size * 0.8f),
                i % 3 == 0 ? glint : mineral);
        }

        return m;
    }
}
