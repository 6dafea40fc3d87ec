/*
 * Builds a satchel, a rucksack and a tied sack from simple solids. Each method lays down the parts
 * on the centre line first, in one chain of calls, and then mirrors the paired parts such as
 * straps and buckles. Layers overlap slightly or stand proud of one another, so moving one usually
 * means moving its neighbours.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Things;

/// <summary>Bags standing on y = 0, with their fronts towards -z.</summary>
public static class BagModels
{
    public static MeshBuilder Satchel()
    {
        var hide = Colour.Hex(0xA9713F);
        // The second box is the flap: a little wider and deeper than the body, it wraps over the
        // top and ends at y = 0.14.
        var m = new MeshBuilder(1)
            .BevelBox(new(0, 0.15f, 0), new(0.42f, 0.3f, 0.15f), 0.04f, hide)
            .BevelBox(new(0, 0.225f, -0.005f), new(0.43f, 0.17f, 0.175f), 0.03f, hide.Shaded(1.2f));
        // The builder has to be in m before this call, since the lambda draws on it. The strap
        // ends at x = 0, where it meets its mirrored half to form one loop.
        return m.MirrorX(() => m
            .Pipe([new(0.2f, 0.2f, 0), new(0.2f, 0.35f, 0), new(0.16f, 0.47f, 0), new(0.07f, 0.53f, 0), new(0, 0.53f, 0)], 0.017f, Timber)
            .Box(new(0.11f, 0.195f, -0.008f), new(0.04f, 0.24f, 0.18f), Leather)
            .Box(new(0.11f, 0.14f, -0.098f), new(0.06f, 0.05f, 0.014f), Brass));
    }

    public static MeshBuilder Rucksack()
    {
        // The roll on top has its centre at 0.56 and a radius of 0.08, so it rests at 0.48, the
        // top of the body. The thinner cream cylinder is 0.005 longer at each end and shows there
        // as the inside of the roll.
        var m = new MeshBuilder(2)
            .BevelBox(new(0, 0.24f, 0), new(0.38f, 0.48f, 0.24f), 0.06f, Grass.Shaded(0.85f))
            .BevelBox(new(0, 0.41f, -0.01f), new(0.39f, 0.17f, 0.26f), 0.045f, Grass.Shaded(1.08f))
            .BevelBox(new(0, 0.14f, -0.13f), new(0.26f, 0.18f, 0.09f), 0.025f, Grass)
            .Box(new(0, 0.18f, -0.176f), new(0.04f, 0.04f, 0.012f), Brass)
            .Cylinder(new(-0.25f, 0.56f, 0), new(0.25f, 0.56f, 0), 0.08f, Rust)
            .Cylinder(new(-0.255f, 0.56f, 0), new(0.255f, 0.56f, 0), 0.04f, Cream);
        return m.MirrorX(() => m
            .BevelBox(new(0.21f, 0.16f, 0), new(0.09f, 0.2f, 0.15f), 0.025f, Grass)
            .Cylinder(new(0.08f, 0.56f, 0), new(0.12f, 0.56f, 0), 0.086f, Leather)
            .Box(new(0.1f, 0.38f, -0.137f), new(0.04f, 0.2f, 0.014f), Leather)
            .Box(new(0.1f, 0.33f, -0.145f), new(0.056f, 0.04f, 0.014f), Brass)
            .Pipe([new(0.09f, 0.44f, 0.1f), new(0.1f, 0.38f, 0.2f), new(0.12f, 0.18f, 0.19f), new(0.12f, 0.07f, 0.1f)], 0.02f, Leather, 4));
    }

    /// <summary>A tied sack, which stands for several things dropped together.</summary>
    public static MeshBuilder Bundle()
    {
        // The profile pairs a radius with a height. Nine points make eight bands, one for each
        // colour. The last point drops from 0.7 back to 0.64, which hollows the mouth above the
        // neck.
        var m = new MeshBuilder(3) { Variation = 0.07f }
            .Lathe(
                default,
                [
                    new(0.2f, 0), new(0.3f, 0.08f), new(0.325f, 0.2f), new(0.31f, 0.28f), new(0.24f, 0.42f), new(0.08f, 0.54f),
                    new(0.08f, 0.58f), new(0.17f, 0.7f), new(0.05f, 0.64f),
                ],
                [Rust, Rust, Cream, Rust, Rust, Rust, Rust.Shaded(1.2f), Leather],
                9)
            .Hoop(new(0, 0.56f, 0), 0.09f, 0.05f, Rope, 9);
        // Both rope ends start at x = 0, so they seem to come from one knot.
        return m.MirrorX(() => m.Pipe([new(0, 0.56f, -0.1f), new(0.05f, 0.51f, -0.18f), new(0.07f, 0.4f, -0.26f)], 0.018f, Rope, 4));
    }
}
