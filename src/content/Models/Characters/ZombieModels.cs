/*
 * Makes one finished mesh for each figure when the class is initialised. Each property gives Build
 * a ZombieBody, whose seed also decides the torn side, and an action that adds clothes and gear to
 * the same builder. The actions set Weights before each group of shapes, so that trunk pieces bend
 * with the trunk and headgear follows the head.
 */
using Ventra.Rendering;
using static Norvik.Content.Models.HumanShapes;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models;

/// <summary>The dead, each in what is left of the clothes of a trade.</summary>
public static class ZombieModels
{
    /// <summary>
    /// These colours must stay above the properties: static initialisers run in textual order, and
    /// the properties below use them at once.
    /// </summary>
    private static readonly Colour Denim = Colour.Hex(0x3D5570), Suit = Colour.Hex(0x34333D), Safety = Colour.Hex(0xE0701F);
    private static readonly Colour Linen = Colour.Hex(0xC9C5B0), Scrubs = Colour.Hex(0x93B0B8), Hair = Colour.Hex(0x27201E);

    public static Mesh Farmer { get; } = Build("Farmer", new(1, Zombie, Colour.Hex(0x8C4034), Denim), m =>
    {
        m.Weights = HumanSkin.OfTrunk;
        m.Loft([TrunkRing(0.96f, 0.176f, 0.124f), TrunkRing(1.1f, 0.158f, 0.112f)], Denim);
        m.Box(new(0.03f, 1.19f, 0.118f), new(0.13f, 0.2f, 0.016f), Denim, new(8, 0, -6));
        m.Pipe(
            [new(0.08f, 1.28f, 0.135f), new(0.11f, 1.48f, 0.08f), new(0.1f, 1.5f, -0.13f), new(-0.1f, 1.1f, -0.13f)],
            0.018f, Denim, 4);
        m.Weights = HumanSkin.OfHead;
        // The scope lasts to the end of the action, so the hat is described around its own origin
        // and tilted as a whole. Anything added after this line would be tilted too.
        using var _ = m.At(new(0, 1.745f, -0.01f), new(-16, 0, 9));
        m.Lathe(default, [new(0.23f, -0.025f), new(0.115f, 0.02f), new(0.11f, 0.045f), new(0.09f, 0.115f)], [Rope, Bark, Rope], 9);
    });

    public static Mesh Trackman { get; } = Build("Trackman", new(2, Colour.Hex(0x8A9A72), Safety, Colour.Hex(0x45483C)), m =>
    {
        m.Weights = HumanSkin.OfTrunk;
        // The stripe stands just proud of the shirt, 0.204 against 0.198 at height 1.33, so that
        // the two surfaces do not coincide. It needs no caps because the trunk fills it.
        m.Loft([TrunkRing(1.33f, 0.204f, 0.153f, -0.015f), TrunkRing(1.375f, 0.21f, 0.148f, -0.02f)], Cream, capped: false);
        // Runs from z = 0.3 to z = -0.42, right through the chest, so it sticks out at front and
        // back.
        m.Cylinder(new(0.07f, 1.24f, 0.3f), new(0.02f, 1.4f, -0.42f), 0.014f, Rust, 5);
        m.Weights = HumanSkin.OfHead;
        using var _ = m.At(new(0, 1.73f, 0), new(-12, 0, -10));
        m.Lathe(default, [new(0.14f, 0), new(0.122f, 0.02f), new(0.105f, 0.08f), new(0.05f, 0.118f)], Brass, 8);
        m.Box(new(0, 0.005f, 0.14f), new(0.14f, 0.012f, 0.07f), Brass);
    });

    public static Mesh Clerk { get; } = Build("Clerk", new(3, Colour.Hex(0x76947A), Linen, Suit), m =>
    {
        m.Weights = HumanSkin.OfTrunk;
        // Sheet fans its triangles out from the first corner, so the four corners must stay convex
        // and in order round the edge.
        m.Sheet([new(0, 1.46f, 0.1f), new(0.05f, 1.22f, 0.15f), new(0.025f, 1.14f, 0.155f), new(-0.015f, 1.21f, 0.15f)], Palette.Red);
        m.Weights = HumanSkin.OfHead;
        m.Lump(new(0.04f, 1.765f, 0.02f), new(0.058f, 0.035f, 0.07f), Colour.Hex(0xB5626A), 0.12f);
        AddLocks(m, 7, 0.1f);
    });

    public static Mesh Nurse { get; } = Build("Nurse", new(4, Colour.Hex(0x93A582), Scrubs, Colour.Hex(0x84957A)), m =>
    {
        m.Weights = HumanSkin.OfCoat;
        // The rings run downwards here, which Loft allows because it works out the facing from the
        // enclosed volume. The tatters repeat the last ring to carry on from the hem.
        m.Loft([TrunkRing(1.06f, 0.158f, 0.112f), TrunkRing(0.92f, 0.205f, 0.14f), TrunkRing(0.76f, 0.23f, 0.16f)], Scrubs, capped: false);
        m.Tatters(TrunkRing(0.76f, 0.23f, 0.16f), 0.17f, Scrubs.Shaded(0.85f));
        m.Weights = HumanSkin.OfHead;
        m.BevelBox(new(0, 1.755f, 0), new(0.205f, 0.07f, 0.23f), 0.028f, Hair);
        AddLocks(m, 11, 0.28f);
        m.Box(new(0, 1.815f, 0.03f), new(0.14f, 0.065f, 0.07f), Cream);
        m.Box(new(0, 1.82f, 0.066f), new(0.07f, 0.016f, 0.004f), Teal);
    });

    /// <summary>
    /// The body comes first and the clothes after, on the same Dice, so a change to the body's
    /// draws also alters the clothes' random details. Clothes miss the blood stains, which Paint
    /// has already applied.
    /// </summary>
    private static Mesh Build(string name, ZombieBody body, Action<MeshBuilder> dress)
    {
        var m = body.Build();
        dress(m);
        return m.Build(name).CastingPlainer();
    }

    /// <summary>Lank hair that hangs round the back of the head from ear to ear.</summary>
    private static void AddLocks(MeshBuilder m, int count, float length)
    {
        for (int i = 0; i < count; i++)
        {
            // Yaw runs from 62 to 298 degrees, centred on 180; seven locks stand about 39 degrees
            // apart. The count must be at least 2, since the division is by count - 1. The caller
            // sets the head weights first.
            var outwards = Quaternion.FromYaw(62 + 236f * i / (count - 1)) * Vector3.Forward;
            var root = new Vector3(0, 1.74f, 0) + outwards * 0.085f;
            // Each lock's drop varies by up to 30%, so a length of 0.1 gives 0.07 to 0.13.
            m.Cone(root, root + outwards * 0.035f + Vector3.Down * length * (1 + m.Stray(0.3f)), 0.036f, Hair, 4);
        }
    }
}
