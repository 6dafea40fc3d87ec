/*
 * Assembles farm buildings, a wind pump, a tractor and smaller farm things into Props. The two
 * houses get their walls and roof from Carpentry.House and then add doors, windows and trim at the
 * matching wall planes, so a changed roof line or depth means moving those parts too. Frames
 * opened with At, and the mirror calls, place repeated or turned parts without separate
 * coordinates. Rusted repaints what the builder already holds, so its place in the sequence
 * decides which parts can rust.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>The buildings and tools of a deserted farm. Fronts face +z.</summary>
public static class FarmProps
{
    public static Prop Barn()
    {
        const float Depth = 14, Face = Depth / 2;
        var m = new MeshBuilder();
        // House takes the first and last points as the eaves and lays sheets on the slopes between
        // neighbouring points. With a depth of 14 it fits (int)(14.9 / 1.1) = 13 sheets of about
        // 1.15 per slope, so 52 on these four slopes.
        m.House(
            [new(-5.5f, 4.6f), new(-3.6f, 7.8f), new(0, 9.4f), new(3.6f, 7.8f), new(5.5f, 4.6f)],
            Depth,
            Colour.Lerp(Red, Timber, 0.35f),
            Steel,
            Cream);
        m.MirrorZ(() =>
        {
            m.Window(new(0, 6.5f, Face), new(1.5f, 1.6f), Cream);
            m.Box(new(0, 4.2f, Face), new(11, 0.24f, 0.26f), Cream);
            m.MirrorX(() =>
            {
                m.Box(new(1.2f, 2, Face), new(2.3f, 4, 0.16f), Red.Shaded(0.72f));
                m.Beam(new(0.1f, 0.3f, Face + 0.1f), new(2.3f, 4, Face + 0.1f), 0.06f, 0.2f, Cream);
                // Lies 1 cm further out than the other brace, so the two do not share a plane and
                // flicker where they cross.
                m.Beam(new(2.3f, 0.3f, Face + 0.11f), new(0.1f, 4, Face + 0.11f), 0.06f, 0.2f, Cream);
                m.Box(new(2.4f, 2, Face), new(0.22f, 4.2f, 0.28f), Cream);
                m.Box(new(0.1f, 2, Face), new(0.16f, 4.2f, 0.28f), Cream);
                m.Window(new(5.5f, 2.6f, 3.4f), new(1.3f, 1.1f), Cream, 90);
            });
        });
        m.Box(new(0, 9.9f, 0), new(1.3f, 1.2f, 1.3f), Cream);
        m.Cone(new(0, 10.5f, 0), new(0, 11.5f, 0), 1.3f, Steel, 4);
        return new(m, 9.5f, Block.Standing(11, 8, Depth));
    }

    public static Prop Farmhouse()
    {
        var m = new MeshBuilder();
        // House puts its gables along z. The quarter turn lays the ridge along x, making the
        // building 10 wide and 6.4 deep. The frame closes before the porch and windows, which use
        // the prop's own axes.
        using (m.At(default, new(0, 90, 0)))
        {
            m.House([new(-3.2f, 3.4f), new(0, 6), new(3.2f, 3.4f)], 10, Colour.Lerp(Cream, OldWood, 0.3f), Teal, Timber);
        }

        m.Box(new(2.8f, 5.8f, -0.8f), new(0.9f, 2.4f, 0.9f), RedRock);
        m.Box(new(0, 3, 4.3f), new(9, 0.12f, 2.6f), Teal.Shaded(0.9f), new(12, 0, 1.5f));
        m.Box(new(0, 0.05f, 4.2f), new(8.6f, 0.14f, 2), OldWood);
        m.Window(new(0, 1.35f, 3.2f), new(1.1f, 2.2f), Timber);
        m.MirrorX(() =>
        {
            m.Window(new(2.9f, 1.8f, 3.2f), new(1.2f, 1.2f), Timber);
            m.Window(new(5, 1.8f, 0), new(1.4f, 1.2f), Timber, 90).Window(new(5, 4.2f, 0), new(0.8f, 0.8f), Timber, 90);
            m.Beam(new(4.1f, 0, 5.1f), new(4.1f, 2.85f, 5.1f), 0.16f, Cream).Beam(new(1.3f, 0, 5.1f), new(1.3f, 2.8f, 5.1f), 0.16f, Cream);
        });
        // Ends at z = 3.2, the front wall, so the porch in front of it is not solid.
        return new(m, 7.5f, Block.Standing(10, 5, 6.4f));
    }

    public static Prop Silo()
    {
        var m = new MeshBuilder();
        // Profile points are radius and height, listed from the foot up, and the colours follow
        // the bands between them. Rusted comes straight after, so the hoops and the long strip
        // added below keep their plain colours.
        m.Lathe(
            default,
            [
                new(2.4f, -0.5f), new(2.4f, 3), new(2.4f, 6), new(2.4f, 9), new(2.4f, 12),
                new(2.6f, 12), new(2, 13.3f), new(1, 14.1f), new(0, 14.3f),
            ],
            [Concrete, PaleSteel, PaleSteel, PaleSteel, Rust],
            12).Rusted(0.15f);
        // Hoops sit at 3, 6 and 9, on the joints of the profile, and stand 6 cm out from the
        // wall's 2.4. They share its 12 sides so that the facets line up.
        for (float y = 3; y < 12; y += 3)
        {
            m.Tube(new(0, y, 0), new(0, y + 0.16f, 0), 2.46f, 2.46f, Steel, 12, capped: false);
        }

        m.Beam(new(0, 0, 2.45f), new(0, 12, 2.45f), 0.5f, 0.3f, Rust);
        return new(m, 3.2f, Block.Standing(4.2f, 13, 4.2f));
    }

    public static Prop WindPump()
    {
        const int Vanes = 14;
        var m = new MeshBuilder { Variation = 0.06f }.Trestle(1.4f, 0.25f, 10, 4, 0.15f, Steel);
        m.Box(new(0, 9.2f, 0), new(1.5f, 0.1f, 1.5f), OldWood);
        m.Beam(new(0, 10.4f, 0.8f), new(0, 10.4f, -2.2f), 0.16f, Iron).Box(new(0, 10.3f, 0), new(0.4f, 0.7f, 0.8f), Iron);
        m.Prism(
            new(0, 10.4f, -2.4f),
            [new(-0.9f, 0.2f), new(0.9f, 0.8f), new(0.5f, 0), new(0.9f, -0.8f), new(-0.9f, -0.2f)],
            0.05f,
            Red,
            new(0, 90, 0));
        m.Hoop(new(0, 10.4f, 0.75f), 1.4f, 0.06f, Iron, Vanes, new(90, 0, 0));
        // Starting at 1 leaves the place that points straight up empty: 13 vanes fill 14 places,
        // 360 / 14 = 25.7 degrees apart. Vanes 4, 8 and 12 are the rusty ones.
        for (int vane = 1; vane < Vanes; vane++)
        {
            using var _ = m.At(new(0, 10.4f, 0.8f), new(0, 0, 360f * vane / Vanes));
            m.Sheet(
                [new(-0.04f, 0.1f, 0), new(-0.36f, 2.1f, -0.12f), new(0.36f, 2.1f, 0.12f), new(0.04f, 0.1f, 0)],
                vane % 4 == 0 ? Rust : Cream);
        }

        // The legs lean from 1.4 at the ground to about 1.06 at 3 m, the height of the feet
        // blocks, so 1.3 is a compromise between the two.
        return new(m, 2.4f, Carpentry.Feet(1.3f));
    }

    public static Prop HayBale(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.05f };
        // The bale is spun round an upright axis and then laid over by 90 degrees, so the
        // profile's heights become its length along z. Eight points make seven bands, one for each
        // colour, in an order that reads the same from both ends.
        m.Lathe(
            new(0, 0.68f, 0),
            [
                new(0, -0.68f), new(0.35f, -0.66f), new(0.65f, -0.62f), new(0.75f, -0.5f),
                new(0.75f, 0.5f), new(0.65f, 0.62f), new(0.35f, 0.66f), new(0, 0.68f),
            ],
            [Rope, Straw.Shaded(0.95f), Straw, Straw.Shaded(1.08f), Straw, Straw.Shaded(0.95f), Rope],
            8,
            new(90, 0, 0));
        return new(m, 1.1f, Block.Standing(1.3f, 1.35f, 1.3f));
    }

    public static Prop Scarecrow()
    {
        var m = new MeshBuilder();
        using var _ = m.At(default, new(4, 0, 6));
        m.Beam(default, new(0, 2.2f, 0), 0.09f, OldWood).Beam(new(-1, 1.85f, 0), new(1, 1.85f, 0), 0.07f, Straw);
        m.Prism(
            default,
            [
                new(-0.8f, 1.98f), new(0.8f, 1.98f), new(0.75f, 1.62f), new(0.3f, 1.68f), new(0.4f, 0.85f),
                new(0.12f, 1.05f), new(-0.05f, 0.8f), new(-0.36f, 0.98f), new(-0.3f, 1.68f), new(-0.78f, 1.66f),
            ],
            0.2f,
            Blue);
        m.Ball(new(0, 2.2f, 0), new(0.22f), Canvas, 6);
        m.Lathe(new(0, 2.32f, 0), [new(0.46f, 0), new(0.2f, 0.07f), new(0.1f, 0.36f)], Timber, 7);
        return new(m, 1);
    }

    /// <summary>
    /// Lies along x, with the bonnet and small wheels towards +x and the seat behind. Rusted runs
    /// last, so the wheels and seat can catch rust too.
    /// </summary>
    public static Prop Tractor()
    {
        var m = new MeshBuilder();
        m.BevelBox(new(0.7f, 1.15f, 0), new(1.9f, 0.7f, 0.8f), 0.12f, Leaf);
        m.Box(new(0.1f, 0.7f, 0), new(2.9f, 0.4f, 0.6f), Iron).Box(new(1.65f, 1.12f, 0), new(0.06f, 0.46f, 0.5f), Iron);
        m.Box(new(-0.9f, 1.1f, 0), new(0.5f, 0.4f, 0.6f), Leather).Box(new(-1.15f, 1.45f, 0), new(0.1f, 0.5f, 0.6f), Leather);
        m.Cylinder(new(1.1f, 1.4f, 0.2f), new(1.1f, 2.3f, 0.2f), 0.06f, Rust, 5);
        m.Hoop(new(-0.4f, 1.65f, 0), 0.2f, 0.05f, Iron, 6, new(0, 0, 50));
        m.MirrorZ(() => m.Wheel(new(-0.9f, 0.75f, 0.78f), 0.82f, Accent).Wheel(new(1.25f, 0.38f, 0.6f), 0.44f, Accent));
        return new(m.Rusted(0.12f), 2.2f, Block.Standing(3.3f, 1.5f, 1.8f));
    }
}
