/*
 * Assembles small items from simple solids and hands back a MeshBuilder that can still be
 * extended. The three bottle methods start from the shape that Bottle makes, while the others
 * start a builder of their own. A chain of calls keeps adding to one builder; the scope opened by
 * At and the callback given to MirrorX decide where the parts inside them land. Coloured parts
 * stand slightly proud of what they cover, so a size is best changed together with its neighbours.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Things;

/// <summary>Food, drink and medicine. Their best side faces -z.</summary>
public static class ProvisionModels
{
    private static readonly Colour Flesh = Colour.Hex(0xD2525A);
    private static readonly Colour Roast = Colour.Hex(0xA85C2A);

    public static MeshBuilder EmptyBottle() => Bottle(Glass, Glass.Shaded(0.85f));

    /// <summary>
    /// The stopper's radius of 0.032 is a little more than the 0.03 bore of the neck, and it starts
    /// at 0.42, just under the lip at 0.425, so no gap shows round it.
    /// </summary>
    public static MeshBuilder MurkyBottle() => Bottle(Colour.Hex(0x86743C), Colour.Hex(0x5F5A2E))
        .Cylinder(new(0, 0.42f, 0), new(0, 0.47f, 0), 0.032f, Plank);

    /// <summary>
    /// The cap, 0.052 wide in radius, swallows the lip of 0.048. The drop runs from 0.115 to 0.19
    /// and so stays inside the band between 0.1 and 0.2; its depth of 0.2 equals the bottle's
    /// width, which brings it out at the front and the back.
    /// </summary>
    public static MeshBuilder WaterBottle() => Bottle(Water, Cream)
        .Cylinder(new(0, 0.41f, 0), new(0, 0.46f, 0), 0.052f, Blue)
        .Prism(
            new(0, 0.115f, 0),
            [new(0, 0.075f), new(0.028f, 0.025f), new(0.016f, 0), new(-0.016f, 0), new(-0.028f, 0.025f)],
            0.2f,
            Blue);

    public static MeshBuilder BerrySprig()
    {
        // Four berries form the lower layer and the fifth, at 0.185, rests on top, where the stalk
        // begins.
        var m = new MeshBuilder(2);
        Vector3[] berries = [new(-0.12f, 0.07f, -0.01f), new(0.02f, 0.05f, -0.13f), new(0.11f, 0.08f, -0.02f), new(-0.02f, 0.07f, 0.09f),
            new(-0.01f, 0.185f, -0.01f)];
        foreach (var berry in berries)
        {
            m.Ball(berry, new(0.075f), Berry.Shaded(1 + m.Stray(0.2f)), 9);
        }

        m.Pipe([new(0, 0.18f, 0.03f), new(0.01f, 0.28f, 0.04f), new(0.05f, 0.34f, 0.04f)], 0.012f, Bark, 4);
        // The cast gives the bracketed list a type, which foreach needs. The outline has its root
        // at (0, 0), so the two rolls swing the leaves to opposite sides of the same point on the
        // stalk.
        foreach (float roll in (float[])[62, -72])
        {
            Vector2[] leaf = [new(0, 0), new(0.055f, 0.06f), new(0.045f, 0.14f), new(0, 0.21f), new(-0.045f, 0.14f), new(-0.055f, 0.06f)];
            m.Prism(new(0.01f, 0.26f, 0.04f), leaf, 0.008f, Leaf.Shaded(1.15f), new(30, 20, roll));
        }

        return m;
    }

    /// <summary>
    /// Several profile points share the radius 0.12 only to change colour along a straight wall:
    /// red from 0.05 to 0.09, cream up to 0.21, red again up to 0.25. The badge reaches 0.124 from
    /// the axis, and so shows on the front and the back.
    /// </summary>
    public static MeshBuilder Tin() => new MeshBuilder(3)
        .Lathe(
            default,
            [
                new(0.13f, 0), new(0.13f, 0.02f), new(0.12f, 0.02f), new(0.12f, 0.05f), new(0.12f, 0.09f), new(0.12f, 0.21f),
                new(0.12f, 0.25f), new(0.12f, 0.28f), new(0.13f, 0.28f), new(0.13f, 0.3f), new(0.112f, 0.3f),
                new(0.112f, 0.285f),
            ],
            [PaleSteel, PaleSteel, PaleSteel, Red, Cream, Red, PaleSteel],
            12)
        .Cylinder(new(0, 0.15f, -0.124f), new(0, 0.15f, 0.124f), 0.048f, Rust, 10)
        .BevelBox(new(0, 0.15f, 0), new(0.06f, 0.032f, 0.27f), 0.012f, Accent, new(0, 0, 30))
        .Hoop(new(0.02f, 0.292f, -0.03f), 0.03f, 0.012f, Steel, 8);

    public static MeshBuilder Steak()
    {
        // One outline serves the three layers, so the rind follows the meat when a point moves.
        Vector2[] cut = [new(-0.22f, 0), new(-0.18f, 0.1f), new(-0.07f, 0.15f), new(0.08f, 0.14f), new(0.2f, 0.07f), new(0.24f, -0.03f),
            new(0.19f, -0.1f), new(0.1f, -0.09f), new(0.02f, -0.08f), new(-0.06f, -0.14f), new(-0.17f, -0.11f)];
        // Prism draws its outline upright, and this pitch lays it on the ground. The cream layer
        // tops out at 0.07 and the smaller red one at 0.076, which leaves a pale rim of fat.
        var flat = new Vector3(90, 0, 0);
        return new MeshBuilder(4)
            .Prism(new(0, 0.025f, 0), cut, 0.05f, Flesh.Shaded(0.8f), flat)
            .Prism(new(0, 0.06f, 0), cut, 0.02f, Cream, flat)
            .Prism(new(0, 0.066f, 0), Array.ConvertAll(cut, point => point * 0.86f), 0.02f, Flesh, flat)
            .Hoop(new(-0.08f, 0.07f, 0), 0.033f, 0.024f, Bone, 8)
            .Beam(new(-0.04f, 0.072f, 0.01f), new(0.16f, 0.072f, 0.035f), 0.012f, Skin)
            .Beam(new(0.05f, 0.072f, 0.02f), new(0.02f, 0.072f, 0.11f), 0.011f, Skin);
    }

    public static MeshBuilder Drumstick()
    {
        // The bone ends at 0.16, inside the meat that starts at 0.14, so the joint is covered.
        var m = new MeshBuilder(5) { Variation = 0.07f }
            .Lathe(
                default,
                [new(0.04f, 0.14f), new(0.06f, 0.19f), new(0.115f, 0.28f), new(0.125f, 0.35f), new(0.1f, 0.42f), new(0.04f, 0.46f)],
                [Roast.Shaded(0.7f), Roast.Shaded(0.9f), Roast, Roast.Shaded(1.15f)],
                9)
            .Cylinder(new(0, 0.02f, 0), new(0, 0.16f, 0), 0.024f, Bone, 6);
        return m.MirrorX(() => m.Ball(new(0.026f, 0.015f, 0), new(0.036f), Bone, 6));
    }

    public static MeshBuilder BandageRoll()
    {
        var m = new MeshBuilder(6);
        // The roll is modelled upright and turned on its side, lifted by its own radius of 0.12 to
        // rest on the ground. The scope must close before the loose end is added, as that is
        // placed in the model's own axes.
        using (m.At(new(0, 0.12f, 0), new(0, 0, 90)))
        {
            m.Cylinder(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.12f, Salt, 12)
                .Cylinder(new(0, -0.02f, 0), new(0, 0.02f, 0), 0.123f, Red, 12)
                .Cylinder(new(0, -0.104f, 0), new(0, 0.104f, 0), 0.035f, OldWood)
                .MirrorX(() => m.Hoop(new(0, 0.098f, 0), 0.078f, 0.008f, Canvas, 12));
        }

        // The red strip is 0.04 wide like the band round the roll, so the two line up.
        return m.Box(new(0, 0.008f, -0.17f), new(0.2f, 0.012f, 0.34f), Salt).Box(new(0, 0.01f, -0.17f), new(0.04f, 0.013f, 0.342f), Red);
    }

    public static MeshBuilder MedicalCase()
    {
        // The bars of the cross are 0.17 and 0.172 deep on a case of 0.16. They stand out on both
        // faces, and the differing depths keep their surfaces from flickering where they cross.
        var m = new MeshBuilder(7)
            .BevelBox(new(0, 0.15f, 0), new(0.42f, 0.3f, 0.16f), 0.03f, Colour.Hex(0x3E9A62))
            .BevelBox(new(0, 0.15f, 0), new(0.43f, 0.31f, 0.02f), 0.008f, DarkPine)
            .Box(new(0, 0.15f, 0), new(0.19f, 0.06f, 0.17f), Salt)
            .Box(new(0, 0.15f, 0), new(0.06f, 0.19f, 0.172f), Salt)
            .Pipe([new(-0.08f, 0.29f, 0), new(-0.065f, 0.36f, 0), new(0.065f, 0.36f, 0), new(0.08f, 0.29f, 0)], 0.016f, PaleSteel);
        return m.MirrorX(() => m.Box(new(0.14f, 0.3f, 0), new(0.04f, 0.024f, 0.07f), PaleSteel));
    }

    /// <summary>
    /// Profile points are radius and height, and a colour belongs to the stretch between two of
    /// them: eleven points, ten colours. The third stretch, from 0.1 to 0.2, takes the band. The
    /// last two points fold inwards to give the neck an inside.
    /// </summary>
    private static MeshBuilder Bottle(Colour contents, Colour band) => new MeshBuilder(1).Lathe(
        default,
        [
            new(0.08f, 0), new(0.1f, 0.02f), new(0.1f, 0.1f), new(0.1f, 0.2f), new(0.1f, 0.26f), new(0.04f, 0.34f), new(0.038f, 0.4f),
            new(0.048f, 0.4f), new(0.048f, 0.425f), new(0.03f, 0.425f), new(0.03f, 0.38f),
        ],
        [contents, contents, band, contents, Glass, Glass, Glass, Glass, Glass, Teal],
        10);
}
