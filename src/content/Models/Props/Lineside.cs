/*
 * Makes the poles, wires, signals and litter that can be repeated beside a track. Methods that
 * take a seed pass it to their MeshBuilder, so copies can differ in lean, colour or rust, while
 * the others take none. The pole and the wires are separate props that fit together through two
 * shared constants. Barrel is the one helper, and it draws into a builder that its caller owns.
 * Small things such as the marker post and the carcass are given no solid block.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>What stands and lies along any stretch of the railway.</summary>
public static class Lineside
{
    /// <summary>
    /// Shared by TelegraphPole and TelegraphWires. Changing a value in one method alone would leave
    /// the wires hanging beside their insulators.
    /// </summary>
    private const float ArmHeight = 6.3f, WireOffset = 0.9f;

    public static Prop TelegraphPole()
    {
        var m = new MeshBuilder();
        m.Tube(new(0, -0.2f, 0), new(0, 7, 0), 0.17f, 0.11f, Timber, 5);
        m.Box(new(0, ArmHeight, 0), new(0.12f, 0.14f, 2.1f), Bark);
        m.Box(new(0, ArmHeight - 0.7f, 0), new(0.12f, 0.12f, 1.3f), Bark);
        m.MirrorZ(() => m.Cone(new(0, ArmHeight, WireOffset), new(0, ArmHeight + 0.36f, WireOffset), 0.1f, Cream, 4));
        return new(m, 0.6f, Block.Standing(0.3f, 7, 0.3f));
    }

    /// <summary>The two wires that sag from a pole to the next one, <paramref name="span"/> metres along +x.</summary>
    public static Prop TelegraphWires(float span)
    {
        const float Sag = 0.8f;
        const int Lengths = 6;
        var wire = new Vector3[Lengths + 1];
        for (int i = 0; i <= Lengths; i++)
        {
            float along = (float)i / Lengths;
            // A parabola that is 0 at both ends and deepest midway: at along = 0.5 the factor 4 *
            // 0.5 * 0.5 is 1, so the wire drops the full 0.8, from 6.5 to 5.7. The ends at 6.5 lie
            // within the insulators, which span 6.3 to 6.66.
            wire[i] = new(span * along, ArmHeight + 0.2f - 4 * Sag * along * (1 - along), WireOffset);
        }

        var m = new MeshBuilder();
        return new(m.MirrorZ(() => m.Pipe(wire, 0.02f, Rock, 3)), 0);
    }

    /// <summary>A semaphore signal that faces trains coming from -x.</summary>
    public static Prop Semaphore()
    {
        var m = new MeshBuilder();
        m.Taper(default, new(0.7f), new(0, 0.5f, 0), new(0.5f), Concrete);
        m.Taper(new(0, 0.5f, 0), new(0.24f), new(0, 5.4f, 0), new(0.15f), Cream);
        m.Box(new(0, 1, 0), new(0.27f, 1, 0.27f), Iron);
        m.Cone(new(0, 5.4f, 0), new(0, 5.9f, 0), 0.14f, Red, 5);
        m.Cylinder(new(-0.25f, 4.1f, 0), new(0.1f, 4.1f, 0), 0.24f, Iron);
        // Starts 2 cm nearer to -x than the iron disc, so it shows as a bright centre on the side
        // that trains see.
        m.Cylinder(new(-0.27f, 4.1f, 0), new(0, 4.1f, 0), 0.15f, Accent);
        using (m.At(new(-0.14f, 4.9f, 0), new(-28, 0, 0)))
        {
            m.Box(new(0, 0, 0.6f), new(0.05f, 0.34f, 1.8f), Red);
            m.Box(new(0, 0, 1.1f), new(0.07f, 0.35f, 0.22f), Cream);
        }

        return new(m, 0.8f, Block.Standing(0.5f, 5, 0.5f));
    }

    public static Prop MarkerPost()
    {
        var m = new MeshBuilder();
        m.Box(new(0, 0.4f, 0), new(0.16f, 0.9f, 0.16f), Cream);
        return new(m.Box(new(0, 0.68f, 0), new(0.17f, 0.16f, 0.17f), Red), 0.3f);
    }

    public static Prop SpareSleepers(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.08f };
        for (int i = 0; i < 8; i++)
        {
            // Three sleepers to a layer, each layer crossing the one below: i = 4 is the middle of
            // layer 1, 0.3 up and turned by about 90 degrees. The eighth leaves the top layer one
            // short. The stray turn is drawn anew for each sleeper.
            using var _ = m.At(new(0, 0.1f + 0.2f * (i / 3), 0), new(0, 90 * (i / 3) + m.Stray(7), 0));
            m.Box(new(0, 0, 0.7f * (i % 3 - 1)), new(2.4f, 0.2f, 0.34f), Colour.Lerp(Bark, OldWood, m.Dice.Range(0f, 0.7f)));
        }

        return new(m, 1.8f, Block.Standing(2.1f, 0.6f, 2.1f));
    }

    public static Prop Barrels(int seed)
    {
        var m = new MeshBuilder(seed);
        Barrel(m, new(0, 0, 0), default, Blue);
        Barrel(m, new(0.72f, 0, 0.15f), new(4, 20, 0), Rust);
        Barrel(m, new(-0.1f, 0.3f, 0.8f), new(90, 70, 0), Accent.Shaded(0.85f));
        // Spans z from -0.4 to 0.4 round the two standing barrels. The fallen one, placed at z =
        // 0.8, is outside it.
        return new(m.Rusted(0.2f), 1.4f, Block.Standing(1.4f, 0.95f, 0.8f, 0.35f));
    }

    /// <summary>The bleached skull and ribs of an ox.</summary>
    public static Prop Carcass(int seed)
    {
        var m = new MeshBuilder(seed);
        m.Pipe([new(-0.9f, 0.04f, 0), new(-0.3f, 0.45f, 0), new(0.4f, 0.42f, 0), new(0.8f, 0.12f, 0)], 0.05f, Bone, 4);
        m.Taper(new(1.15f, 0, 0), new(0.6f, 0.3f), new(1, 0.24f, 0), new(0.24f, 0.26f), Bone);
        m.MirrorZ(() =>
        {
            m.Pipe([new(0.98f, 0.18f, 0.1f), new(0.98f, 0.24f, 0.38f), new(1.1f, 0.46f, 0.46f)], 0.06f, Bone, 3, 0.01f);
            m.Box(new(1.15f, 0.15f, 0.1f), new(0.1f, 0.08f, 0.1f), DarkDirt);
            for (float x = -0.3f; x < 0.5f; x += 0.23f)
            {
                m.Pipe([new(x, 0.44f, 0), new(x, 0.34f, 0.28f), new(x, 0, 0.36f)], 0.035f, Bone, 3);
            }
        });
        return new(m, 1.4f);
    }

    /// <summary>Three metres of broken-down rail fence along x.</summary>
    public static Prop Fence(int seed)
    {
        var m = new MeshBuilder(seed) { Variation = 0.08f };
        m.Beam(new(-1.5f, -0.1f, 0), new(-1.5f + m.Stray(0.08f), 1.15f, m.Stray(0.08f)), 0.14f, OldWood);
        m.Beam(new(1.42f, -0.1f, 0), new(1.42f, 1.05f, m.Stray(0.05f)), 0.1f, OldWood);
        m.Beam(new(-1.55f, 0.45f, 0.08f), new(1.55f, 0.45f + m.Stray(0.06f), 0.08f), 0.04f, 0.15f, OldWood.Shaded(1.15f));
        // For seeds divisible by 3 the right end of the top rail lies at 0.05, as if it had
        // fallen; otherwise the rail is level at 0.9. The solid block is the same in both cases.
        m.Beam(new(-1.55f, 0.9f, 0.1f), new(1.5f, seed % 3 == 0 ? 0.05f : 0.9f, 0.12f), 0.04f, 0.15f, OldWood.Shaded(1.25f));
        return new(m, 1.5f, Block.Standing(3, 0.95f, 0.2f));
    }

    /// <summary>
    /// Adds one barrel standing on the point given, before the turn. The profile ends at the centre
    /// 2 cm below the rim, which sinks the steel lid.
    /// </summary>
    private static void Barrel(MeshBuilder m, Vector3 at, Vector3 turn, Colour paint) => m.Lathe(
        at,
        [new(0.32f, 0), new(0.34f, 0.3f), new(0.34f, 0.62f), new(0.32f, 0.92f), new(0, 0.9f)],
        [paint, paint.Shaded(1.2f), paint, Steel],
        8,
        turn);
}
