/*
 * Models the remains on a dry lake bed: boats, a lighthouse, a jetty, a buoy and a giant skeleton.
 * Boats are lofted through level outlines from Hull, ordered from the keel up and then back down
 * inside the rim. Frames opened with a using declaration last until the method returns, so they
 * tilt the whole mesh, while the blocks passed to the Prop stay upright in its own axes. Parts
 * added after Rusted or Paint escape that recolouring, which makes the order of the calls matter.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>What a lake left behind when it dried up. Boats face +x.</summary>
public static class LakeProps
{
    public static Prop Steamer()
    {
        var m = new MeshBuilder { Variation = 0.05f };
        using var _ = m.At(new(0, -1.1f, 0), new(14, 0, 3));
        // Six outlines make five bands, one per colour. The last outline is lower and narrower
        // than the one before, so its band folds inward and leaves a raised side round the deck.
        m.Loft(
            [
                Hull(0, 9.5f, 1.4f, 0), Hull(1.8f, 11, 3, 0), Hull(2.4f, 11.3f, 3.15f, 0),
                Hull(4.4f, 12.3f, 3.4f, 1.4f), Hull(4.9f, 12.6f, 3.45f, 1.5f), Hull(4.3f, 12, 3.1f, 1.2f),
            ],
            [Rust, Cream, Blue, Cream, OldWood]);
        m.BevelBox(new(-2.5f, 5.6f, 0), new(9, 2.6f, 4.4f), 0.2f, Cream).Box(new(-2.5f, 6.95f, 0), new(9.8f, 0.16f, 5.2f), OldWood);
        m.Box(new(0.2f, 8, 0), new(3, 2, 3.4f), Cream).Box(new(0.2f, 9.1f, 0), new(3.6f, 0.2f, 4), Red);
        m.Lathe(
            new(-4, 7, 0),
            [new(1.1f, 0), new(1.05f, 2.4f), new(1.05f, 3.1f), new(1, 4), new(0, 3.5f)],
            [Red, Cream, Coal],
            10,
            new(0, 0, 8));
        // Rust goes on before the windows, which keeps them dark. The first iron box pokes 3 cm
        // out of the wheelhouse at the front, the second 3 cm out at both sides, so two boxes show
        // as three windows.
        m.Rusted(0.35f).Box(new(0.3f, 8.3f, 0), new(2.86f, 0.7f, 2.8f), Iron).Box(new(0.2f, 8.3f, 0), new(2.2f, 0.7f, 3.46f), Iron);
        m.Tube(new(6.5f, 4.5f, 0), new(6.2f, 13.5f, 0), 0.2f, 0.1f, Timber, 5).Beam(new(6.3f, 11, -2), new(6.3f, 11, 2), 0.14f, Timber);
        m.Beam(new(6.2f, 13.2f, 0), new(12.3f, 6.4f, 0), 0.05f, Iron).Beam(new(6.2f, 13.2f, 0), new(0.5f, 9.2f, 0), 0.05f, Iron);
        m.MirrorZ(() =>
        {
            for (float x = -5.8f; x < 1.5f; x += 1.6f)
            {
                m.Cylinder(new(x, 5.9f, 2.1f), new(x, 5.9f, 2.25f), 0.34f, Iron, 7);
            }

            m.Hoop(new(-2, 3.9f, 3.5f), 0.42f, 0.22f, Flame, 8, new(90, 0, 0));
        });
        // Upright and level, unlike the heeled hull; its height of 5 leaves funnel and mast out.
        return new(m, 12, Block.Standing(18, 5, 5.6f, -0.5f, 0.5f));
    }

    public static Prop RowingBoat(int seed, Colour paint)
    {
        var m = new MeshBuilder(seed) { Variation = 0.06f };
        using var _ = m.At(new(0, -0.05f, 0), new(14, 0, 2));
        m.Loft(
            [
                Hull(0, 1.6f, 0.4f, 0), Hull(0.45f, 1.95f, 0.72f, 0.15f), Hull(0.62f, 2.05f, 0.78f, 0.2f),
                Hull(0.62f, 1.9f, 0.68f, 0.2f), Hull(0.2f, 1.55f, 0.4f, 0),
            ],
            [paint, Cream, Plank, OldWood]);
        m.MirrorX(() => m.Box(new(0.6f, 0.5f, 0), new(0.3f, 0.05f, 1.25f), Plank));
        m.Beam(new(-1, 0.55f, -0.2f), new(1.2f, 0.85f, 0.9f), 0.07f, Timber);
        return new(m, 2.2f, Block.Standing(3.4f, 0.6f, 1.3f));
    }

    public static Prop Lighthouse()
    {
        var m = new MeshBuilder();
        m.Lump(default, new(5.5f, 2.4f, 5.5f), Rock, 0.12f, fine: true);
        m.Lathe(
            default,
            [
                new(2.9f, 0), new(2.6f, 5), new(2.35f, 8.5f), new(2.1f, 12), new(1.85f, 15.5f), new(2.7f, 16.2f),
                new(2.7f, 16.5f), new(1.4f, 16.5f), new(1.4f, 17.3f), new(1.4f, 19), new(1.9f, 19), new(0, 20.8f),
            ],
            [Cream, Red, Cream, Red, Iron, Iron, Iron, Cream, Glass, Red],
            10);
        m.Hoop(new(0, 17.5f, 0), 2.6f, 0.1f, Iron);
        for (int post = 0; post < 10; post++)
        {
            // Posts stand every 36 degrees, one per side of the ten-sided tower, with a half step
            // of 18 added to the first.
            using var _ = m.At(default, new(0, 18 + 36 * post, 0));
            m.Beam(new(0, 16.5f, 2.6f), new(0, 17.5f, 2.6f), 0.08f, Iron).Beam(new(0, 17.3f, 1.4f), new(0, 19, 1.4f), 0.1f, Iron);
        }

        m.Window(new(0, 3.3f, 2.6f), new(1, 2), Timber).Window(new(0, 10.3f, 2.15f), new(0.6f, 1), Timber);
        // Solid up to 5 m over a square of 8, which takes in the tower's foot but not its upper
        // part.
        return new(m, 6, Block.Standing(8, 5, 8));
    }

    /// <summary>A jetty that runs 16 m along z on tall piles, high enough to walk under.</summary>
    public static Prop Jetty()
    {
        const float Level = 2.8f;
        var m = new MeshBuilder { Variation = 0.08f };
        var piles = new List<Block>();
        for (float z = -8; z <= 8; z += 0.55f)
        {
            // Thins the deck towards +z. The draw runs from -18 to 8: at z = -8 it falls below 8
            // and the plank stays, at z = 0 about 18 in 26 stay, and at the far end about 10 in
            // 26.
            if (m.Dice.Range(-18f, 8f) < -z)
            {
                m.Box(new(m.Stray(0.12f), Level, z), new(2.8f, 0.08f, 0.48f), OldWood.Shaded(1.15f), new(0, m.Stray(3), 0));
            }
        }

        m.MirrorX(() => m.Beam(new(1.1f, Level - 0.16f, -8), new(1.1f, Level - 0.16f, 8), 0.2f, Bark));
        for (float z = -8; z <= 8; z += 4)
        {
            m.MirrorX(() =>
                m.Lathe(new(1.3f, 0, z), [new(0.2f, -0.3f), new(0.19f, 1.3f), new(0.17f, 3.4f + m.Stray(0.2f))], [Salt, OldWood], 5));
            // Just the piles become blocks, which leaves the way between them open under the deck.
            piles.AddRange(Block.Standing(0.35f, Level, 0.35f, 1.3f, z), Block.Standing(0.35f, Level, 0.35f, -1.3f, z));
        }

        return new(m, 8, [.. piles]);
    }

    public static Prop Buoy(int seed)
    {
        var m = new MeshBuilder(seed);
        using var _ = m.At(new(0, 0.25f, 0), new(28, 0, 0));
        m.Lathe(
            default,
            [new(0.3f, -0.5f), new(0.85f, 0), new(0.85f, 0.35f), new(0.5f, 0.6f), new(0.36f, 1.2f), new(0.24f, 1.7f), new(0.1f, 2.2f)],
            [Rust, Red, Red, Cream, Red]);
        // The ball is added while the return value is being built, before the frame closes, so it
        // leans with the buoy.
        return new(m.Ball(new(0, 2.3f, 0), new(0.2f), Accent, 6), 1.3f, Block.Standing(1.3f, 1.2f, 1.3f));
    }

    /// <summary>The skeleton of something 25 m long that once swam here. One can walk through its ribs.</summary>
    public static Prop GreatBones()
    {
        const int Ribs = 8;
        var m = new MeshBuilder();
        m.Pipe(
            [new(-14, 0, 2), new(-10, 1.6f, 0.6f), new(-6, 3.7f, 0), new(-1, 5, 0), new(4, 4.4f, 0), new(8, 2, 0)], 0.12f, Bone, 5, 0.5f);
        // The turn of -96 degrees lays the skull's long axis, local y, along +x and dips it by 6
        // degrees. Local x then points down, which is why a positive drop in Section lowers the
        // jaw end.
        using (m.At(new(7.4f, 1.9f, 0), new(0, 0, -96)))
        {
            m.Loft(
                [
                    Section(0, 0.6f, 0.7f), Section(0.9f, 1.25f, 1.5f), Section(2.6f, 1.15f, 1.4f),
                    Section(3.8f, 0.6f, 1, 0.3f), Section(6.8f, 0.3f, 0.5f, 0.2f),
                ],
                Bone);
        }

        m.MirrorZ(() =>
        {
            m.Ball(new(9.7f, 2.05f, 1.1f), new(0.6f, 0.45f, 0.35f), DarkDirt, 6);
            m.Pipe([new(8.4f, 1, 1.2f), new(10, 0.15f, 1.25f), new(14, 0.08f, 0.3f)], 0.34f, Bone, 4, 0.18f);
            for (int rib = 0; rib < Ribs; rib++)
            {
                // The curve follows the spine: rib 0 at x = -6 tops out at 3.7, rib 4 at x = 0 at
                // about 5, rib 7 at x = 4.5 at about 4.1. The loop also sets one tooth per rib, so
                // changing Ribs changes the teeth.
                float x = 1.5f * rib - 6, top = 5 - 0.04f * (x + 0.3f) * (x + 0.3f), reach = top * 0.68f;
                m.Pipe(
                    [
                        new(x, top, 0), new(x, top * 0.9f, reach * 0.6f),
                        new(x - 0.2f, top * 0.5f, reach), new(x - 0.5f, -0.1f, reach * 0.85f),
                    ],
                    0.26f,
                    Bone,
                    4,
                    0.1f);
                m.Cone(new(x, top, 0), new(x - 0.4f, top + 1.1f, 0), 0.25f, Bone, 4);
                var root = new Vector3(10.9f + 0.42f * rib, 1.15f, 0.85f - 0.065f * rib);
                m.Cone(root, root - new Vector3(0, 0.7f, 0), 0.15f, Salt, 3);
            }
        });
        // Tints from Canvas at the ground to Cream at 3 m, so the bones look dirtier low down. It
        // must follow the last part, as it recolours what has been added so far.
        m.Paint((centre, _, colour) => colour * Colour.Lerp(Canvas, Cream, centre.Y / 3));
        // Covers the skull from x = 7.4 to 13.4 and leaves the ribs open.
        return new(m, 13, Block.Standing(6, 2.4f, 2.4f, 10.4f));

        static Vector3[] Section(float along, float height, float width, float drop = 0) =>
            Rings.Oval(new(drop, along, 0), new(height, width));
    }

    /// <summary>A level outline of a hull, pointed at the bow, which rises by <paramref name="sheer"/>.</summary>
    private static Vector3[] Hull(float level, float halfLength, float halfBeam, float sheer)
    {
        // Fractions of half-length and half-beam down one side, from near the bow to the stern.
        // Outlines built from this one table have 11 points in the same order, so Loft can join
        // them point to point.
        ReadOnlySpan<Vector2> side = [new(0.72f, 0.62f), new(0.3f, 0.96f), new(-0.15f, 1), new(-0.6f, 0.92f), new(-0.9f, 0.6f)];
        var ring = new Vector3[2 * side.Length + 1];
        ring[0] = new(halfLength, level + sheer, 0);
        for (int i = 0; i < side.Length; i++)
        {
            // Points behind the middle count as 0 and stay level. Ahead of it the rise grows with
            // the square: 0.09 of the sheer at 0.3, 0.52 at 0.72, and all of it at the bow.
            float rise = MathF.Max(0, side[i].X);
            ring[i + 1] = new(side[i].X * halfLength, level + sheer * rise * rise, side[i].Y * halfBeam);
            // Fills the far side from the end of the array: i = 0 pairs slots 1 and 10, i = 4
            // pairs slots 5 and 6, so no slot is left empty.
            ring[^(i + 1)] = ring[i + 1] * new Vector3(1, 1, -1);
        }

        return ring;
    }
}
