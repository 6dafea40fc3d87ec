using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Nature;

/// <summary>Trees and what is left of them. Each stands on its origin; the seed picks the individual.</summary>
public static class Trees
{
    /// <summary>A pine of about 6.5 m, with a bare trunk up to above a person's head.</summary>
    public static MeshBuilder Pine(int seed)
    {
        const int Tiers = 5, Boughs = 7;
        var m = new MeshBuilder(seed) { Variation = 0.05f };
        float height = m.Dice.Range(6f, 7.2f);
        using var _ = m.At(default, new(m.Stray(2), 0, m.Stray(2)));
        m.Lathe(default, [new(0.4f, -0.1f), new(0.25f, 0.35f), new(0.17f, 3)], Bark.Shaded(1.2f), 6);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float up = tier / (Tiers - 1f);
            var needles = Colour.Lerp(Palette.Pine, Leaf, 0.05f + 0.55f * up);
            using var __ = m.At(new(0, float.Lerp(2.1f, height - 1.4f, up), 0), new(m.Stray(4), m.Stray(180), m.Stray(4)));
            Skirt(m, float.Lerp(1.8f, 0.65f, up), float.Lerp(1.9f, 1.4f, up), Boughs, needles);
        }

        return m;
    }

    /// <summary>A pine of few faces, for woods that are not walked in.</summary>
    public static MeshBuilder PlainPine(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.06f };
        var needles = Colour.Lerp(DarkPine, Palette.Pine, m.Dice.Range(0.2f, 1f));
        m.Tube(new(0, -0.6f, 0), new(0, 2, 0), 0.3f, 0.2f, Bark, 4, capped: false);
        for (int tier = 0; tier < 3; tier++)
        {
            using var _ = m.At(new(0, 1.6f + 1.5f * tier, 0), new(m.Stray(4), m.Stray(180), 0));
            m.Tube(default, new(0, 2.9f - 0.15f * tier, 0), 1.9f - 0.45f * tier, 0, Colour.Lerp(needles, Leaf, 0.2f * tier), 6, tier == 0);
        }

        return m;
    }

    /// <summary>The outline of a pine, which is all that shows from afar.</summary>
    public static MeshBuilder FarPine()
    {
        var m = new MeshBuilder().Tube(new(0, -0.5f, 0), new(0, 4, 0), 0.35f, 0, Bark, 3, capped: false);
        m.Tube(new(0, 1.7f, 0), new(0, 5.4f, 0), 1.95f, 0, Palette.Pine.Shaded(0.92f), 5, capped: false);
        return m.Tube(new(0, 4, 0), new(0, 7.1f, 0), 1.25f, 0, Colour.Lerp(Palette.Pine, Leaf, 0.25f), 4, capped: false);
    }

    /// <summary>The outline of an aspen, which is all that shows from afar.</summary>
    public static MeshBuilder FarAspen() => new MeshBuilder()
        .Tube(new(0, -0.5f, 0), new(0, 5, 0), 0.25f, 0, Bone, 3, capped: false)
        .Ball(new(0, 4.8f, 0), new(1.9f, 2.3f, 1.9f), Colour.Lerp(Straw, Accent, 0.6f).Shaded(0.92f), 5);

    /// <summary>A slim tree with golden leaves, about 7 m tall.</summary>
    public static MeshBuilder Aspen(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.05f };
        var leaves = Colour.Lerp(Straw, Accent, m.Dice.Range(0.3f, 1f)).Shaded(0.95f);
        m.Tube(new(0, -0.5f, 0), new(0.15f, 4, 0), 0.2f, 0.1f, Bone, 5, capped: false);
        m.Tube(new(0.08f, 2.2f, 0), new(1, 4, -0.3f), 0.09f, 0.04f, Bone, 3, capped: false);
        m.Lump(new(0.1f, 5.6f, 0), new(1.25f, 1.5f, 1.25f), leaves, 0.08f);
        m.Lump(new(0.95f, 4.4f, -0.35f), new(1.15f), leaves.Shaded(0.95f), 0.08f);
        m.Lump(new(-0.3f, 4.2f, -0.75f), new(0.95f), Colour.Lerp(leaves, DryGrass, 0.4f), 0.08f);
        return m.Lump(new(-0.55f, 4, 0.7f), new(1.25f), Colour.Lerp(leaves, Ore, 0.25f), 0.08f);
    }

    /// <summary>A bare, weathered tree of about 4.5 m.</summary>
    public static MeshBuilder DeadTree(int seed)
    {
        const int Limbs = 5;
        var m = new MeshBuilder(seed) { Variation = 0.06f };
        m.Lathe(default, [new(0.48f, -0.1f), new(0.26f, 0.45f)], OldWood, 6);
        m.Pipe([default, new(0.08f, 1.4f, 0), new(-0.12f, 2.7f, 0.08f), new(0.2f, 4.5f, 0)], 0.3f, OldWood, 6, 0.05f);
        for (int limb = 0; limb < Limbs; limb++)
        {
            using var _ = m.At(new(0, 1.6f + 0.42f * limb, 0), new(0, 140 * limb + m.Stray(25), 0), 1.1f - 0.13f * limb);
            var elbow = new Vector3(0.85f, 0.4f + m.Stray(0.15f), m.Stray(0.2f));
            m.Pipe([default, elbow, elbow + new Vector3(0.35f, 1, 0.1f)], 0.13f, OldWood, 4, 0.02f);
            m.Cone(elbow, elbow + new Vector3(0.65f, 0.15f, -0.3f), 0.06f, OldWood, 3);
        }

        return m;
    }

    public static MeshBuilder Stump(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.06f };
        return m.Lathe(default, [new(0.46f, -0.05f), new(0.3f, 0.18f), new(0.27f, 0.42f), new(0, 0.44f)], [Bark, Bark, CutWood], 6);
    }

    /// <summary>A sawn log between two points, with pale ends.</summary>
    public static MeshBuilder Log(this MeshBuilder m, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        float length = Vector3.Distance(from, to);
        using var _ = m.Along(from, to);
        return m.Lathe(
            default,
            [new(0, 0), new(radius, 0), new(radius * 0.92f, length), new(0, length)],
            [CutWood, Colour.Lerp(Bark, Timber, m.Dice.Range(0.2f, 0.9f)), CutWood],
            sides);
    }

    /// <summary>One tier of a pine: a cone whose hem is drawn out into drooping points.</summary>
    private static void Skirt(MeshBuilder m, float radius, float height, int boughs, Colour colour)
    {
        var hem = Rings.Circle(default, radius, 2 * boughs);
        for (int i = 0; i < hem.Length; i++)
        {
            hem[i] = i % 2 == 0 ? hem[i] * (1 + m.Stray(0.1f)) - new Vector3(0, 0.12f, 0) : hem[i] * 0.72f + new Vector3(0, 0.14f, 0);
        }

        for (int i = 0; i < hem.Length; i++)
        {
            var next = hem[(i + 1) % hem.Length];
            m.Triangle(hem[i], next, new(0, height, 0), colour);
            m.Triangle(next, hem[i], new(0, height / 4, 0), DarkPine);
        }
    }
}
