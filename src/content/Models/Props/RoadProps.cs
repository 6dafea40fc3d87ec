/*
 * Builds roadside scenery, from single signs and lamps to a filling station and a broken flyover.
 * Each method draws into its own MeshBuilder and returns a Prop whose collision blocks are written
 * out separately from the mesh. Where a frame is opened with At, what is drawn afterwards is
 * placed relative to it, while the blocks stay in the prop's own upright space. The flyover also
 * borrows the shape of a car from Wrecks.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>What lines a highway. Fronts face +z.</summary>
public static class RoadProps
{
    /// <summary>A peeling hoarding that still shows a sunset over the sea.</summary>
    public static Prop Billboard()
    {
        var m = new MeshBuilder();
        m.MirrorX(() => m.Beam(new(3, -0.5f, -0.3f), new(3, 8, -0.3f), 0.35f, Steel));
        // The posts are already drawn and stay upright. From here on, positions are relative to
        // the middle of the panel, which hangs 2 degrees askew.
        using var _ = m.At(new(0, 6.5f, 0), new(0, 0, -2));
        m.Box(default, new(9.4f, 4.4f, 0.2f), Cream).Box(new(0, -2.3f, 0.4f), new(9.4f, 0.1f, 0.9f), Iron);
        // The picture is built in shallow layers whose fronts must keep their order: sky at z =
        // 0.13, sun at 0.17, sea at 0.21, reflections at 0.23. The sun reaches down to y = -1.7,
        // but the sea covers it below -0.6, which makes it look half set.
        m.Box(new(0, 0.6f, 0.1f), new(9, 2.8f, 0.06f), Flame).Cylinder(new(-2.2f, -0.2f, 0.1f), new(-2.2f, -0.2f, 0.17f), 1.5f, Glow, 14);
        m.Box(new(0, -1.3f, 0.14f), new(9, 1.4f, 0.14f), Teal);
        m.Prism(
            new(2, 0.7f, 0.16f),
            [new(-1.8f, -0.3f), new(0.6f, -0.3f), new(0.6f, -0.8f), new(1.8f, 0), new(0.6f, 0.8f), new(0.6f, 0.3f), new(-1.8f, 0.3f)],
            0.06f,
            Cream);
        m.Prism(new(0, 0, 0.2f), [new(4.5f, -2), new(4.5f, -0.3f), new(3.7f, -0.9f), new(3.3f, -0.7f), new(2.6f, -2)], 0.06f, OldWood);
        m.Box(new(-2.2f, -0.95f, 0.2f), new(2.2f, 0.12f, 0.06f), Glow).Box(new(-2.2f, -1.35f, 0.2f), new(1.3f, 0.12f, 0.06f), Glow);
        // Only the posts block the way; the panel hangs more than 4 above the ground.
        return new(m, 4, Block.Standing(0.4f, 8, 0.4f, 3, -0.3f), Block.Standing(0.4f, 8, 0.4f, -3, -0.3f));
    }

    public static Prop StreetLamp(int seed)
    {
        var m = new MeshBuilder(seed);
        // Leans about x and z but does not turn about y, so the arm still points towards +z. The
        // block below stays upright.
        using var _ = m.At(default, new(m.Stray(9), 0, m.Stray(9)));
        m.Pipe([new(0, -0.2f, 0), new(0, 6.4f, 0), new(0, 7.3f, 0.6f), new(0, 7.5f, 2)], 0.13f, Steel, 5, 0.06f);
        m.Taper(new(0, 7.38f, 2.3f), new(0.42f, 0.95f), new(0, 7.6f, 2.3f), new(0.22f, 0.7f), PaleSteel);
        return new(m, 0.5f, Block.Standing(0.3f, 3, 0.3f));
    }

    public static Prop WarningSign(int seed)
    {
        var m = new MeshBuilder(seed);
        using var _ = m.At(default, new(m.Stray(10), 0, m.Stray(10)));
        // The square plate is turned 45 degrees to stand on its corner, about 1.13 from point to
        // point.
        m.Beam(default, new(0, 2.4f, 0), 0.07f, Steel).Box(new(0, 2.3f, 0.05f), new(0.8f, 0.8f, 0.04f), Accent, new(0, 0, 45));
        // Bar and dot share the plate's centre in z but are 0.02 thicker, so they stand out by
        // 0.01 on both faces.
        m.Box(new(0, 2.4f, 0.05f), new(0.11f, 0.38f, 0.06f), Coal).Box(new(0, 2.08f, 0.05f), new(0.11f, 0.11f, 0.06f), Coal);
        return new(m, 0.5f);
    }

    public static Prop Barrier(int seed)
    {
        var m = new MeshBuilder(seed);
        // The outline is the cross-section, and the 2.8 is the length. The quarter turn about y
        // lays that length along x, to match the block below.
        m.Prism(
            default,
            [new(-0.35f, 0), new(-0.14f, 0.35f), new(-0.1f, 0.9f), new(0.1f, 0.9f), new(0.14f, 0.35f), new(0.35f, 0)],
            2.8f,
            Concrete,
            new(0, 90, 0));
        // The concrete is about 0.25 thick at the lower edge of these boxes and thinner above, so
        // a depth of 0.27 keeps the red just proud of it.
        m.MirrorX(() => m.Box(new(0.7f, 0.68f, 0), new(0.6f, 0.26f, 0.27f), Red));
        return new(m, 1.5f, Block.Standing(2.8f, 0.9f, 0.4f));
    }

    public static Prop FillingStation()
    {
        var m = new MeshBuilder();
        m.Box(new(0, 1.6f, -4), new(10, 4, 5), Cream).Box(new(0, 3.7f, -4), new(10.5f, 0.5f, 5.5f), Red);
        m.Window(new(-2, 1.9f, -1.5f), new(4, 1.6f), Teal).Window(new(2.8f, 1.2f, -1.5f), new(1.3f, 2.3f), Teal);
        // The red box shares the roof's centre and tilt. Being lower but 0.1 larger in x and z, it
        // shows as a stripe around the edge.
        m.Box(new(0, 4.9f, 3), new(11, 0.7f, 6), Cream, new(0, 0, -3)).Box(new(0, 4.9f, 3), new(11.1f, 0.3f, 6.1f), Red, new(0, 0, -3));
        m.Box(new(0, 0.05f, 3), new(8, 0.14f, 1.4f), Concrete);
        m.MirrorX(() =>
        {
            m.Beam(new(3.5f, 0, 3), new(3.5f, 4.8f, 3), 0.35f, PaleSteel);
            m.BevelBox(new(1.3f, 0.9f, 3), new(0.8f, 1.7f, 0.55f), 0.1f, Red).Box(new(1.3f, 1.3f, 3), new(0.52f, 0.4f, 0.58f), Cream);
            m.Pipe([new(1.7f, 1.3f, 3), new(1.95f, 0.5f, 3), new(1.72f, 0.9f, 3.1f)], 0.04f, Rubber, 4);
        });
        // The disc is 0.4 thick and the drop 0.5 deep about the same centre, so the emblem stands
        // out by 0.05 on both sides.
        m.Beam(new(8, 0, 4), new(8, 8.2f, 4), 0.3f, Steel).Cylinder(new(7.8f, 9.6f, 4), new(8.2f, 9.6f, 4), 1.5f, Red, 12);
        Vector2[] drop = [new(0, 1), new(0.55f, -0.15f), new(0.5f, -0.6f), new(0, -0.9f), new(-0.5f, -0.6f), new(-0.55f, -0.15f)];
        m.Prism(new(8, 9.6f, 4), drop, 0.5f, Cream, new(0, 90, 0));
        // One block, 7.4 wide, takes in both canopy posts and both pumps, so there is no way
        // through between them. The canopy itself has none.
        return new(
            m.Rusted(0.06f),
            9,
            Block.Standing(10, 4, 5, 0, -4),
            Block.Standing(7.4f, 1.8f, 0.6f, 0, 3),
            Block.Standing(0.3f, 9, 0.3f, 8, 4));
    }

    /// <summary>A flyover that spans z from cliff to cliff, high above the track, with one span fallen in.</summary>
    public static Prop Flyover()
    {
        const float Level = 14, Width = 9;
        var m = new MeshBuilder();
        var blocks = new List<Block>();
        // The piers at 10.5 and 34 stand on either side of the missing span, which leaves the deck
        // open from z = 13 to 33.
        foreach (float z in (ReadOnlySpan<float>)[-58, -34, -10.5f, 10.5f, 34, 58])
        {
            m.Taper(new(0, -1, z), new(3.4f, 2), new(0, Level - 2, z), new(2.6f, 1.6f), Concrete);
            m.Taper(new(0, Level - 2.2f, z), new(2.8f, 1.8f), new(0, Level - 0.6f, z), new(Width - 1, 2), Concrete.Shaded(0.92f));
            blocks.Add(Block.Standing(3.3f, Level, 2, 0, z));
        }

        Span(new(0, Level, -72), new(0, Level, 13));
        Span(new(0, Level, 33), new(0, Level, 72));
        // The approaches start 0.2 inside the level deck, which ends at 72, so that no crack opens
        // where the slope changes.
        m.MirrorZ(() => Span(new(0, Level, 71.8f), new(0, 3, 130)));
        // The fallen span rests with one end on the ground and the other just short of the broken
        // edge at z = 33. Its block covers only the foot.
        Span(new(1, 0, 22), new(0, Level - 0.5f, 32.5f));
        blocks.Add(Block.Standing(Width, 3, 3, 1, 23));
        // Seed 4 gives a car with a long cab and a raised bonnet. Only its shape is taken, so it
        // adds no blocks. It is 4.3 long and lies almost along z, so one end hangs out over the
        // edge at 13.
        m.Add(Wrecks.Car(4, Red).Shape, new(-1.5f, Level + 0.65f, 12.2f), new(0, -80, -10));
        m.Box(new(-Width / 2 - 0.1f, Level + 0.2f, -20), new(0.2f, 2.6f, 6), Cream);
        // Thicker than the cream board but 0.3 smaller each way, which leaves a cream border of
        // 0.15 on either face.
        m.Box(new(-Width / 2 - 0.1f, Level + 0.2f, -20), new(0.3f, 2.3f, 5.7f), Pine);
        m.Prism(
            new(-Width / 2 - 0.28f, Level + 0.2f, -20),
            [new(-2, -0.25f), new(0.8f, -0.25f), new(0.8f, -0.7f), new(2, 0), new(0.8f, 0.7f), new(0.8f, 0.25f), new(-2, 0.25f)],
            0.06f,
            Cream,
            new(0, 90, 0));
        // Ten bars, from x = -4 to 4.1. The limit lies well between steps, so rounding in the sum
        // cannot add or drop one.
        for (float x = -4; x < 4.5f; x += 0.9f)
        {
            m.Pipe(
                [new(x, Level, 13), new(x, Level - 0.1f, 14), new(x + m.Stray(0.4f), Level - m.Dice.Range(0.3f, 1.6f), 15)],
                0.06f,
                Rust,
                3);
        }

        return new(m, 0, [.. blocks]);

        // Draws one length of road into the shared builder. It adds no blocks, so callers add
        // those themselves.
        void Span(Vector3 from, Vector3 to)
        {
            m.Beam(from, to, Width, 1.2f, Concrete);
            // Raised by 0.1 and 0.05 thinner, the asphalt tops the concrete by 0.075 while its
            // underside stays hidden inside. It is 1 narrower, which leaves a strip of 0.5 on each
            // side for the parapets.
            m.Beam(from + new Vector3(0, 0.1f, 0), to + new Vector3(0, 0.1f, 0), Width - 1, 1.15f, Asphalt);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            {
                var edge = new Vector3(side * (Width / 2 - 0.25f), 0.9f, 0);
                m.Beam(from + edge, to + edge, 0.3f, 0.8f, Concrete.Shaded(1.1f));
            }
        }
    }
}
