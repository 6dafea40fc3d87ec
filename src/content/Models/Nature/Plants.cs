/*
 * Models small plants as MeshBuilders, which a caller turns into a mesh with Build, as Harvestable
 * does for the berry bush. Grasses, reeds, flowers and the shrub start from Blades, which returns
 * a seeded builder that some of them go on adding to. The fern and the toadstools lay out their
 * own parts. The berry bush merges leaves and berries, built separately but fitted to one another
 * through BushRadii.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Nature;

/// <summary>Grass, flowers and bushes. Each stands on its origin; the seed picks the individual.</summary>
public static class Plants
{
    /// <summary>
    /// Shared by the main lump of the bush and the berries on it: a change here moves both, so the
    /// berries stay on the surface.
    /// </summary>
    private static readonly Vector3 BushRadii = new(0.75f, 0.62f, 0.75f);

    /// <summary>A knee-high fan of blades.</summary>
    public static MeshBuilder Tuft(int seed, Colour colour) => Blades(seed, colour, 4, 0.4f, 0.22f, 0.065f);

    public static MeshBuilder Wheat(int seed) => Blades(seed, Straw.Shaded(1.08f), 4, 0.85f, 0.3f, 0.08f);

    /// <summary>
    /// A spread close to the height makes the blades lean far out: tips land 0.42 to 0.91 from the
    /// centre.
    /// </summary>
    public static MeshBuilder Agave(int seed) => Blades(seed, Colour.Lerp(Sage, Teal, 0.35f), 11, 0.85f, 0.7f, 0.13f);

    public static MeshBuilder Reeds(int seed)
    {
        var m = Blades(seed, DryGrass, 6, 1.3f, 0.35f, 0.05f);
        // The stalk and the seed head both lie on the line from the origin through this point, so
        // scaling it by 1.2 carries the head on straight, from 1.3 up to 1.56.
        var head = new Vector3(m.Stray(0.15f), 1.3f, m.Stray(0.15f));
        m.Tube(default, head, 0.02f, 0.015f, Straw, 3, capped: false);
        return m.Tube(head, head * 1.2f, 0.05f, 0.04f, Bark, 3, capped: false);
    }

    public static MeshBuilder Flowers(int seed, Colour petals)
    {
        var m = Blades(seed, Grass, 3, 0.3f, 0.15f, 0.04f);
        for (int i = 0; i < 3; i++)
        {
            using var _ = m.At(default, new(m.Dice.Range(10f, 28f), 120 * i + m.Stray(30), 0));
            float height = m.Dice.Range(0.3f, 0.48f);
            m.Sheet([new(-0.015f, 0, 0), new(0.015f, 0, 0), new(0, height, 0)], Grass);
            // The wide end is the upper one, so the cone opens upwards like a cup, its point 0.06
            // below the stem's tip.
            m.Cone(new(0, height + 0.02f, 0), new(0, height - 0.06f, 0), 0.07f, petals, 4);
        }

        return m;
    }

    public static MeshBuilder Fern(int seed)
    {
        const int Fronds = 6;
        var m = new MeshBuilder(seed) { Variation = 0.1f };
        for (int i = 0; i < Fronds; i++)
        {
            using var _ = m.At(default, new(m.Stray(12), 360f * i / Fronds + m.Stray(15), 0));
            Vector3 left = new(-0.12f, 0.36f, 0.36f), right = new(0.12f, 0.36f, 0.36f);
            m.Sheet([default, left, right], Palette.Pine.Shaded(1.15f));
            // Right comes before left here so that the drooping outer half winds the same way as
            // the rising inner half and both face up.
            m.Triangle(right, left, new(0, 0.3f, 0.85f), Leaf);
        }

        return m;
    }

    /// <summary>A low, bristly shrub.</summary>
    public static MeshBuilder Bush(int seed, Colour colour)
    {
        var m = Blades(seed, colour.Shaded(0.95f), 9, 0.85f, 0.75f, 0.13f);
        // Blades leaves this switched on for its thin sheets; the shrub's solid lumps follow.
        m.LitFromAbove = false;
        m.Lump(new(0, 0.3f, 0), new(0.48f, 0.42f, 0.48f), colour, 0.12f);
        return m.Lump(new(0.45f, 0.16f, 0.2f), new(0.34f, 0.3f, 0.34f), colour.Shaded(1.12f), 0.12f);
    }

    public static MeshBuilder Toadstools(int seed)
    {
        var m = new MeshBuilder(seed);
        for (int i = 0; i < 2; i++)
        {
            // The second toadstool stands beside the first at 0.65 of its size.
            using var _ = m.At(new(0.2f * i, 0, 0.1f * i), new(m.Stray(12), 0, 0), 1 - 0.35f * i);
            m.Tube(default, new(0, 0.15f, 0), 0.04f, 0.03f, Cream, 3, capped: false);
            m.Cone(new(0, 0.14f, 0), new(0, 0.23f, 0), 0.13f, Rust, 5);
        }

        return m;
    }

    /// <summary>A waist-high, bright green bush hung with red berries.</summary>
    public static MeshBuilder BerryBush(int seed) => BareBush(seed).Add(BushBerries());

    public static MeshBuilder BareBush(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.07f };
        m.Lump(new(0, 0.5f, 0), BushRadii, Leaf, 0.1f, fine: true);
        m.Lump(new(0.6f, 0.2f, 0.3f), new(0.45f, 0.36f, 0.45f), Leaf.Shaded(0.88f));
        return m.Lump(new(-0.5f, 0.2f, -0.4f), new(0.45f, 0.34f, 0.45f), Leaf.Shaded(0.88f));
    }

    public static MeshBuilder BushBerries()
    {
        const int Berries = 22;
        var m = new MeshBuilder { Variation = 0.07f };
        for (int i = 0; i < Berries; i++)
        {
            using var _ = m.Stretched(new(0, 0.5f, 0), default, BushRadii);
            // The tilt grows with the square root, from 12 degrees to about 95 for the last berry,
            // which keeps the spacing even as the rings widen. This turn is nested inside the
            // stretch, so berries are spread over a unit sphere first and then squeezed onto the
            // bush.
            using var __ = m.At(default, new(12 + 85 * MathF.Sqrt((float)i / Berries), 137.5f * i, 0));
            m.Ball(new(0, 1.02f, 0), new(0.12f), Berry, 5);
        }

        return m;
    }

    private static MeshBuilder Blades(int seed, Colour colour, int count, float height, float spread, float halfWidth)
    {
        var m = new MeshBuilder(seed) { LitFromAbove = true };
        for (int i = 0; i < count; i++)
        {
            using var _ = m.At(default, new(0, 360f * i / count + m.Stray(25), 0));
            float foot = spread / 4;
            // The height is only nominal: 0.4 gives tips between 0.24 and 0.44.
            var tip = new Vector3(m.Stray(0.06f), height * m.Dice.Range(0.6f, 1.1f), spread * m.Dice.Range(0.6f, 1.3f));
            m.Sheet([new(-halfWidth, -0.02f, foot), new(halfWidth, -0.02f, foot), tip], colour.Shaded(1 + m.Stray(0.12f)));
        }

        return m;
    }
}
