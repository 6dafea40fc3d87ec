/*
 * Builds small heaps and single pieces of raw and worked materials. Each method starts a builder
 * of its own, places parts by fixed coordinates and returns it; the random draws come from that
 * builder. Parts that are easier to describe on their own are drawn round a local origin within a
 * placement from At, which holds until it is disposed, so the scope of each using decides which
 * parts it moves.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Things;

/// <summary>Raw and worked materials, and fuel. Their best side faces -z.</summary>
public static class MaterialModels
{
    /// <summary>
    /// The radii exceed the heights of the centres, 0.16 against 0.13 for the largest, so the
    /// stones sink a little below y = 0 and don't balance on a point.
    /// </summary>
    public static MeshBuilder Stones() => new MeshBuilder(4) { Variation = 0.06f }
        .Lump(new(0, 0.13f, 0.03f), new(0.21f, 0.16f, 0.18f), PaleRock, 0.12f)
        .Lump(new(0.13f, 0.06f, -0.17f), new(0.11f, 0.08f, 0.1f), Rock, 0.15f)
        .Lump(new(-0.2f, 0.05f, -0.07f), new(0.08f, 0.06f, 0.08f), Rock, 0.15f);

    public static MeshBuilder OreChunk()
    {
        var m = new MeshBuilder(7).Lump(new(0, 0.15f, 0), new(0.22f, 0.17f, 0.2f), DarkRock.Shaded(1.15f), 0.12f, fine: true);
        // The centres lie a little under the surface of the big lump, so each nugget is partly
        // buried and partly sticks out.
        Vector3[] nuggets = [new(-0.1f, 0.26f, -0.05f), new(0.05f, 0.17f, -0.16f), new(-0.15f, 0.11f, -0.1f), new(0.1f, 0.27f, 0.02f),
            new(0.17f, 0.14f, 0.07f), new(-0.1f, 0.2f, 0.13f)];
        foreach (var nugget in nuggets)
        {
            // A single draw serves for all three radii, which keeps the nugget round.
            m.Lump(nugget, new(m.Dice.Range(0.06f, 0.085f)), Ore.Shaded(1.1f));
        }

        return m;
    }

    /// <summary>
    /// Three lumps form the base and the fourth, centred on 0.23, sinks into the hollow between
    /// them.
    /// </summary>
    public static MeshBuilder CoalLumps() => new MeshBuilder(3) { Variation = 0.25f }
        .Lump(new(-0.1f, 0.1f, -0.04f), new(0.15f, 0.12f, 0.14f), Iron, 0.25f)
        .Lump(new(0.12f, 0.09f, -0.08f), new(0.13f, 0.11f, 0.13f), Iron.Shaded(1.15f), 0.25f)
        .Lump(new(0.04f, 0.1f, 0.13f), new(0.14f, 0.12f, 0.12f), Coal, 0.25f)
        .Lump(new(0.02f, 0.23f, 0.01f), new(0.13f, 0.11f, 0.12f), Iron.Shaded(1.3f), 0.25f);

    public static MeshBuilder Logs()
    {
        var m = new MeshBuilder(2) { Variation = 0.08f };
        // The lower logs lie 0.2 apart, twice their radius, and so just touch. The third rests in
        // the groove between them.
        foreach (var centre in (Vector3[])[new(-0.1f, 0.095f, 0), new(0.1f, 0.095f, -0.03f), new(0, 0.26f, 0.02f)])
        {
            // The log is drawn upright and laid along z by this turn.
            using var _ = m.At(centre, new(90, 0, 0));
            // Each inner cylinder is thinner but slightly longer than the one around it, so bark,
            // wood and core show as rings at both ends.
            m.Cylinder(new(0, -0.27f, 0), new(0, 0.27f, 0), 0.1f, Timber, 7)
                .Cylinder(new(0, -0.276f, 0), new(0, 0.276f, 0), 0.082f, CutWood, 7)
                .Cylinder(new(0, -0.28f, 0), new(0, 0.28f, 0), 0.035f, Plank, 7);
        }

        return m.Tube(new(-0.04f, 0.3f, 0.05f), new(-0.11f, 0.39f, 0.1f), 0.035f, 0.025f, Timber, 5);
    }

    public static MeshBuilder Planks()
    {
        var m = new MeshBuilder(5);
        Board(new(0, 0.025f, -0.09f), 0, Plank);
        Board(new(0.03f, 0.025f, 0.09f), 0, Plank.Shaded(0.9f));
        // The lower boards are 0.05 thick, so a centre at 0.075 lays this one right on top of
        // them.
        Board(new(0, 0.075f, 0), -24, CutWood);
        return m;

        void Board(Vector3 centre, float yaw, Colour colour)
        {
            using var _ = m.At(centre, new(0, yaw, 0));
            // The two dark strips share the underside of the board but rise 0.002 above its top,
            // so they show as grain on the upper face.
            m.Box(default, new(0.75f, 0.05f, 0.16f), colour)
                .Box(new(-0.1f, 0.001f, 0.035f), new(0.42f, 0.052f, 0.01f), colour.Shaded(0.78f))
                .Box(new(0.14f, 0.001f, -0.03f), new(0.34f, 0.052f, 0.01f), colour.Shaded(0.78f));
        }
    }

    public static MeshBuilder ScrapHeap()
    {
        var m = new MeshBuilder(6);
        // Only the corrugated sheet is tilted. The block closes before the pipe and the other
        // scraps, which are placed directly.
        using (m.At(new(0.02f, 0.11f, 0.07f), new(-32, 8, 0)))
        {
            for (int i = 0; i < 6; i++)
            {
                float length = 0.36f + m.Stray(0.05f);
                // Strips tilted by turns to 32 and -32 degrees form the ridges. Each covers 0.078
                // * cos 32 = 0.066 across, just over the spacing of 0.064, so no gaps open between
                // them.
                m.Box(new(-0.16f + 0.064f * i, 0, 0), new(0.078f, 0.012f, length), i < 4 ? Rust : Ore, new(0, 0, i % 2 == 0 ? 32 : -32));
            }
        }

        return m.Pipe([new(-0.27f, 0.04f, 0.04f), new(-0.19f, 0.05f, -0.17f), new(-0.02f, 0.12f, -0.16f)], 0.038f, PaleSteel)
            .Cylinder(new(-0.04f, 0.112f, -0.161f), new(-0.005f, 0.126f, -0.159f), 0.056f, Steel, 6)
            .Hoop(new(0.15f, 0.05f, -0.18f), 0.06f, 0.05f, PaleSteel, 6, new(-25, 0, 0))
            .Box(new(0.03f, 0.015f, 0), new(0.42f, 0.03f, 0.3f), Steel, new(0, -15, 0));
    }

    public static MeshBuilder FoldedCloth()
    {
        var m = new MeshBuilder(8)
            .BevelBox(new(0, 0.035f, 0), new(0.44f, 0.07f, 0.34f), 0.03f, Blue)
            .BevelBox(new(0, 0.1f, 0), new(0.42f, 0.07f, 0.32f), 0.03f, Canvas, new(0, 7, 0));
        // This placement lasts to the end of the method, and the return expression runs before it
        // is disposed, so the red bands turn along with the top cloth.
        using var _ = m.At(new(0, 0.165f, 0), new(0, -5, 0));
        m.BevelBox(default, new(0.4f, 0.07f, 0.31f), 0.03f, Cream)
            .Prism(new(0.03f, -0.005f, -0.17f), [new(-0.14f, 0.02f), new(0.14f, 0.02f), new(0.04f, -0.15f)], 0.012f, Cream, new(14, 0, 0));
        return m.MirrorX(() => m.BevelBox(new(0.11f, 0, 0), new(0.03f, 0.076f, 0.316f), 0.01f, Red));
    }

    public static MeshBuilder Ingots()
    {
        var m = new MeshBuilder(9);
        // The bars are 0.18 wide at the foot and centred 0.095 from the middle, which leaves a gap
        // of 0.01. The third lies across their tops at 0.1.
        m.MirrorZ(() => Ingot(new(0, 0, 0.095f), 0, PaleSteel.Shaded(0.85f)));
        Ingot(new(0, 0.1f, 0), -12, PaleSteel.Shaded(1.12f));
        return m;

        void Ingot(Vector3 foot, float yaw, Colour colour)
        {
            using var _ = m.At(foot, new(0, yaw, 0));
            m.Taper(default, new(0.44f, 0.18f), new(0, 0.1f, 0), new(0.37f, 0.12f), colour)
                .Box(new(0, 0.1f, 0), new(0.16f, 0.004f, 0.05f), colour.Shaded(0.8f));
        }
    }

    public static MeshBuilder ThreeNails()
    {
        var m = new MeshBuilder(10);
        for (int i = -1; i <= 1; i++)
        {
            // The middle nail stays upright and the outer ones lean by 17 degrees in opposite
            // directions, each about its own point. The steps along z keep them from lying in one
            // plane.
            using var _ = m.At(new(0.05f * i, 0, 0.012f * i), new(0, 0, -17 * i));
            m.Lathe(default, [new(0, 0), new(0.018f, 0.06f), new(0.018f, 0.36f), new(0.052f, 0.365f), new(0.052f, 0.385f)], PaleSteel);
        }

        // At this height the outer nails have spread to about 0.1 from the middle, so a width of
        // 0.25 still wraps all three.
        return m.BevelBox(new(0, 0.16f, 0), new(0.25f, 0.035f, 0.075f), 0.015f, Rope);
    }

    public static MeshBuilder RopeCoil()
    {
        const int StepsPerTurn = 14;
        const int Turns = 3;
        var path = new List<Vector3>();
        // The end is included, so the 42 steps give 43 points and the coil closes its third turn
        // at x = 0.2, z = 0.
        for (int i = 0; i <= StepsPerTurn * Turns; i++)
        {
            // SinCosPi counts in half turns, so 14 steps bring the argument to 2, one full turn.
            var (sin, cos) = float.SinCosPi(2f * i / StepsPerTurn);
            // Without the cast the division would be between integers and give 0 until the last
            // step.
            float along = (float)i / (StepsPerTurn * Turns);
            // The coil widens as it sinks by 0.053 a turn. That is less than the rope's thickness
            // of 0.064, so the turns lie close together. The minus sign makes it arrive heading
            // towards -z, where the tail carries on.
            path.Add(new(cos * float.Lerp(0.16f, 0.2f, along), float.Lerp(0.19f, 0.03f, along), -sin * float.Lerp(0.16f, 0.2f, along)));
        }

        path.AddRange([new(0.21f, 0.03f, -0.12f), new(0.14f, 0.03f, -0.25f), new(0, 0.03f, -0.31f), new(-0.1f, 0.03f, -0.32f)]);
        // The red cylinder follows the last stretch of the tail and is slightly thicker than the
        // rope, so it reads as a binding near the end.
        return new MeshBuilder(11) { Variation = 0.1f }
            .Pipe([.. path], 0.032f, Rope)
            .Cylinder(new(-0.06f, 0.03f, -0.316f), new(-0.09f, 0.03f, -0.319f), 0.038f, Red, 6);
    }

    public static MeshBuilder Cog()
    {
        const int Teeth = 9;
        Vector2[] tooth = [new(-0.04f, 0.17f), new(0.04f, 0.17f), new(0.022f, 0.24f), new(-0.022f, 0.24f)];
        // The rim has two sides for each tooth, so every tooth meets it in the same way.
        var m = new MeshBuilder(12).Hoop(default, 0.15f, 0.07f, Brass, 2 * Teeth).Hoop(default, 0.055f, 0.05f, Brass.Shaded(1.1f));
        for (int i = 0; i < Teeth; i++)
        {
            using var _ = m.At(default, new(0, 360f * i / Teeth, 0));
            m.Prism(default, tooth, 0.066f, Brass, new(90, 0, 0));
            // Picks teeth 0, 3 and 6, which puts the spokes at 0, 120 and 240 degrees. They stay
            // evenly spaced only while Teeth is a multiple of 3.
            if (i % 3 == 0)
            {
                m.Box(new(0, 0, 0.095f), new(0.05f, 0.035f, 0.06f), Brass.Shaded(0.85f));
            }
        }

        return m;
    }

    public static MeshBuilder Canister()
    {
        // The last box is deeper than the body, 0.186 against 0.16, so a single box shows as a
        // diamond on both faces.
        var m = new MeshBuilder(13)
            .BevelBox(new(0, 0.19f, 0), new(0.34f, 0.38f, 0.16f), 0.03f, Red)
            .Pipe([new(-0.03f, 0.37f, 0), new(-0.01f, 0.445f, 0), new(0.11f, 0.445f, 0), new(0.135f, 0.36f, 0)], 0.019f, Red)
            .Cylinder(new(-0.1f, 0.35f, 0), new(-0.14f, 0.43f, 0), 0.03f, Iron)
            .Cylinder(new(-0.135f, 0.42f, 0), new(-0.155f, 0.46f, 0), 0.042f, Accent)
            .Box(new(0, 0.19f, 0), new(0.085f, 0.085f, 0.186f), Accent, new(0, 0, 45));
        // The bar and its mirror image form a cross on both faces. They stand out 0.007 and the
        // diamond 0.013, so the diamond covers the crossing.
        return m.MirrorX(() => m.Box(new(0, 0.19f, 0), new(0.33f, 0.03f, 0.174f), Red.Shaded(0.72f), new(0, 0, 48)));
    }
}
