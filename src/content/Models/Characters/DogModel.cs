/*
 * Models a hound in code as one skinned mesh, together with the skeleton that moves it. Build runs
 * once, when the type is initialised, and passes a single MeshBuilder through the Add methods. The
 * builder's Weights and Bone are shared state that ties the shapes added next to the skeleton, so
 * the order of the calls matters. Right-hand parts are modelled at positive x and mirrored, and
 * the weight functions at the end tell left from right by the sign of x.
 */
using Ventra.Animation;
using Ventra.Rendering;

namespace Norvik.Content.Models;

/// <summary>A big, starved hound with its hackles up and the ribs showing through its flanks. It faces +z.</summary>
public static class DogModel
{
    /// <summary>Where the right legs stand at rest; the joints above the paws.</summary>
    public const float LegOffset = 0.115f, ForeLegs = 0.27f, HindLegs = -0.37f, PawHeight = 0.05f;

    private static readonly Colour Fur = Colour.Hex(0x55504A), DarkFur = Colour.Hex(0x2F2C2C), Mange = Colour.Hex(0x7C8766);
    private static readonly Colour Gums = Colour.Hex(0x9A2B2B), Eye = Colour.Hex(0xFFD23C);

    /// <summary>
    /// Joints are given in the model's space, not relative to their parents. The heights 0.27 and
    /// 0.26 of the leg joints are repeated in AddLegs, where the skin bends, so change both
    /// together.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
    [
        new("Hips", null, new(0, 0.64f, -0.32f)),
        new("Chest", "Hips", new(0, 0.64f, -0.02f)),
        new("Neck", "Chest", new(0, 0.68f, 0.32f)),
        new("Head", "Neck", new(0, 0.77f, 0.52f)),
        new("Jaw", "Head", new(0, 0.715f, 0.6f)),
        new("Tail", "Hips", new(0, 0.69f, -0.47f)),
        .. Leg("LeftFore", "Chest", -LegOffset, 0.58f, 0.27f, ForeLegs),
        .. Leg("RightFore", "Chest", LegOffset, 0.58f, 0.27f, ForeLegs),
        .. Leg("LeftHind", "Hips", -LegOffset, 0.63f, 0.26f, HindLegs),
        .. Leg("RightHind", "Hips", LegOffset, 0.63f, 0.26f, HindLegs),
    ]);

    /// <summary>
    /// This has to stay below the colours and the skeleton: static initialisers run from top to
    /// bottom, and Build reads them.
    /// </summary>
    public static Mesh Mesh { get; } = Build().CastingPlainer();

    private static Bone[] Leg(string name, string parent, float x, float top, float joint, float z) =>
    [
        new(name + "Leg", parent, new(x, top, z)),
        new(name + "Shin", name + "Leg", new(x, joint, z)),
        new(name + "Paw", name + "Shin", new(x, PawHeight, z)),
    ];

    private static Mesh Build()
    {
        var m = new MeshBuilder(7) { Variation = 0.09f };
        AddBody(m);
        m.MirrorX(() => AddLegs(m));
        // Painting comes after trunk and legs but before ribs, head and tail, which keep their own
        // colours. Upward faces above 0.6 m, within about 53 degrees of vertical, turn dark; of
        // the others, about one in eight gets a mangy patch.
        m.Paint((centre, normal, colour) =>
            centre.Y > 0.6f && normal.Y > 0.6f ? DarkFur : m.Dice.Chance(0.12f) ? Colour.Lerp(colour, Mange, 0.7f) : colour);
        // AddLegs leaves the weights of the hind legs behind, and AddRibs sets none itself, so
        // without this line the ribs would follow a leg.
        m.Weights = OfBody;
        m.MirrorX(() => AddRibs(m));
        // Head, jaw and tail are rigid, so the weights by position make way for a single bone.
        m.Weights = null;
        AddHead(m);
        AddJaw(m);

        m.Bone = Skeleton.IndexOf("Tail");
        m.Pipe([new(0, 0.69f, -0.45f), new(0, 0.66f, -0.6f), new(0, 0.57f, -0.73f), new(0, 0.56f, -0.88f)], 0.045f, DarkFur, 5, 0.012f);
        return m.Build("Dog");
    }

    private static void AddBody(MeshBuilder m)
    {
        m.Weights = OfBody;
        m.Loft(
            [
                Section(-0.5f, 0.64f, 0.06f, 0.07f), Section(-0.38f, 0.63f, 0.125f, 0.12f), Section(-0.18f, 0.655f, 0.09f, 0.09f),
                Section(0, 0.61f, 0.14f, 0.16f), Section(0.2f, 0.6f, 0.165f, 0.215f), Section(0.36f, 0.65f, 0.135f, 0.17f),
                Section(0.47f, 0.73f, 0.1f, 0.115f), Section(0.55f, 0.77f, 0.08f, 0.09f),
            ],
            Fur);
        ReadOnlySpan<(float Z, float Y, float Length)> hackles =
        [
            (-0.33f, 0.72f, 0.06f), (-0.2f, 0.72f, 0.07f), (-0.08f, 0.73f, 0.09f), (0.04f, 0.75f, 0.12f), (0.15f, 0.77f, 0.15f),
            (0.26f, 0.78f, 0.16f), (0.37f, 0.79f, 0.13f),
        ];
        // The tips lean back by 0.6 of their length: the tuft at z = 0.15 is 0.15 long and ends
        // 0.15 higher at z = 0.06.
        foreach (var (z, y, length) in hackles)
            m.Cone(new(0, y, z), new(m.Stray(0.02f), y + length, z - 0.6f * length), 0.055f, DarkFur, 4);

        m.MirrorX(() => m.Cone(new(0.08f, 0.7f, 0.44f), new(0.2f, 0.72f, 0.28f), 0.07f, DarkFur, 4));
        m.Cone(new(0, 0.58f, 0.38f), new(0, 0.38f, 0.33f), 0.08f, Mange, 4);
    }

    private static void AddRibs(MeshBuilder m)
    {
        m.Lump(new(0.095f, 0.59f, 0.05f), new(0.058f, 0.115f, 0.15f), Palette.Blood, 0.06f);
        for (int i = 0; i < 4; i++)
        {
            // Ribs move outwards as the chest widens, from x = 0.14 at the first to 0.164 at the
            // last. Their middle stands out furthest and both ends bend inwards, into the body.
            float z = -0.04f + 0.055f * i, x = 0.14f + 0.008f * i;
            Vector3[] rib = [new(x - 0.035f, 0.7f, z + 0.02f), new(x + 0.004f, 0.6f, z), new(x - 0.03f, 0.51f - 0.012f * i, z + 0.01f)];
            m.Pipe(rib, 0.011f, Palette.Bone, 4);
        }
    }

    private static void AddLegs(MeshBuilder m)
    {
        // The upper rings lie inside the trunk, which hides the joint when the leg swings.
        m.Weights = point => OfLeg(point, "Fore", 0.27f);
        m.Loft(
            [
                Slice(0.7f, ForeLegs, 0.04f, 0.07f), Slice(0.55f, ForeLegs, 0.068f, 0.1f), Slice(0.41f, ForeLegs - 0.025f, 0.046f, 0.062f),
                Slice(0.27f, ForeLegs, 0.033f, 0.038f), Slice(0.2f, ForeLegs, 0.028f, 0.03f), Slice(0.06f, ForeLegs, 0.028f, 0.03f),
            ],
            [Fur, Fur, Fur, DarkFur]);
        AddPaw(m, ForeLegs);

        m.Weights = point => OfLeg(point, "Hind", 0.26f);
        m.Loft(
            [
                Slice(0.72f, HindLegs, 0.035f, 0.07f), Slice(0.58f, HindLegs + 0.03f, 0.066f, 0.13f),
                Slice(0.43f, HindLegs + 0.07f, 0.05f, 0.09f), Slice(0.26f, HindLegs - 0.01f, 0.03f, 0.042f),
                Slice(0.19f, HindLegs, 0.026f, 0.028f), Slice(0.06f, HindLegs, 0.027f, 0.029f),
            ],
            [Fur, Fur, Fur, DarkFur]);
        AddPaw(m, HindLegs);
    }

    /// <summary>
    /// Relies on the weights its caller has just set: everything here lies below 0.1 m, where OfLeg
    /// gives way to the paw bone, as does the lowest ring of the leg.
    /// </summary>
    private static void AddPaw(MeshBuilder m, float z)
    {
        m.Taper(new(LegOffset, 0, z + 0.025f), new(0.085f, 0.12f), new(LegOffset, 0.065f, z + 0.005f), new(0.055f, 0.07f), DarkFur);
        for (int claw = -1; claw <= 1; claw++)
            m.Cone(new(LegOffset + 0.026f * claw, 0.02f, z + 0.07f), new(LegOffset + 0.032f * claw, 0, z + 0.12f), 0.012f, Palette.Bone, 3);
    }

    private static void AddHead(MeshBuilder m)
    {
        m.Bone = Skeleton.IndexOf("Head");
        m.Loft(
            [
                Section(0.49f, 0.78f, 0.07f, 0.07f), Section(0.56f, 0.785f, 0.118f, 0.105f), Section(0.67f, 0.785f, 0.095f, 0.085f),
                Section(0.71f, 0.762f, 0.06f, 0.052f), Section(0.86f, 0.75f, 0.042f, 0.036f),
            ],
            [Fur, Fur, Fur, Mange.Shaded(0.8f)]);
        m.Box(new(0, 0.772f, 0.865f), new(0.05f, 0.036f, 0.036f), Palette.Coal);
        m.Box(new(0, 0.718f, 0.75f), new(0.086f, 0.014f, 0.2f), Gums);
        m.MirrorX(() =>
        {
            m.Cone(new(0.07f, 0.85f, 0.56f), new(0.115f, 1.01f, 0.5f), 0.052f, DarkFur, 4);
            m.Beam(new(0.015f, 0.83f, 0.705f), new(0.09f, 0.86f, 0.655f), 0.03f, 0.02f, DarkFur);
            // This stays switched on in the builder until it is reset, so it is confined to the
            // eye.
            m.LitFromAbove = true;
            m.Box(new(0.058f, 0.818f, 0.678f), new(0.042f, 0.024f, 0.03f), Eye, new(0, 35, 18));
            m.LitFromAbove = false;
            AddTeeth(m, 0.718f, -1, 0.83f);
        });
    }

    private static void AddJaw(MeshBuilder m)
    {
        m.Bone = Skeleton.IndexOf("Jaw");
        m.Loft([Section(0.56f, 0.695f, 0.075f, 0.04f), Section(0.7f, 0.688f, 0.05f, 0.024f), Section(0.84f, 0.692f, 0.033f, 0.016f)], Fur);
        m.Box(new(0, 0.708f, 0.72f), new(0.056f, 0.012f, 0.22f), Gums);
        m.MirrorX(() => AddTeeth(m, 0.705f, 0.8f, 0.81f));
    }

    /// <summary>A fang and the row behind it, pointing up or down by the sign of <paramref name="growth"/>.</summary>
    private static void AddTeeth(MeshBuilder m, float y, float growth, float front)
    {
        for (int i = 0; i < 4; i++)
        {
            // The row widens towards the back, in steps of 3.6 cm. The lower fang starts 2 cm
            // behind the upper one, at 0.81 against 0.83, so the two pass each other.
            var root = new Vector3(0.03f + 0.005f * i, y, front - 0.036f * i);
            m.Cone(root, root + Vector3.Up * growth * (i == 0 ? 0.06f : 0.03f), 0.012f, Palette.Bone, 4);
        }
    }

    /// <summary>A cross-section of the body, the neck or the head.</summary>
    private static Vector3[] Section(float z, float y, float halfWidth, float halfHeight) =>
        Array.ConvertAll(Rings.Oval(default, new(halfWidth, halfHeight)), point => new Vector3(point.X, y + point.Z, z));

    private static Vector3[] Slice(float y, float z, float halfWidth, float halfDepth) =>
        Rings.Oval(new(LegOffset, y, z), new(halfWidth, halfDepth), 6);

    /// <summary>
    /// Both branches give the chest alone around z = 0.25, so the skin does not tear where they
    /// meet. Halfway values are z = -0.1 for hips and chest, and 0.37 for chest and neck.
    /// </summary>
    private static SkinWeight OfBody(Vector3 point) => point.Z < 0.25f
        ? Between("Hips", "Chest", Scalar.InverseLerp(-0.25f, 0.05f, point.Z))
        : Between("Chest", "Neck", Scalar.InverseLerp(0.28f, 0.46f, point.Z));

    /// <summary>
    /// The names put together here must match those made by Leg, such as "RightForeShin". With the
    /// joint at 0.27 the shin's share is 0 at a height of 0.32, a half at 0.27 and 1 at 0.22.
    /// </summary>
    private static SkinWeight OfLeg(Vector3 point, string pair, float joint)
    {
        string leg = (point.X < 0 ? "Left" : "Right") + pair;
        return point.Y < 0.1f
            ? Between(leg + "Paw", leg + "Paw", 0)
            : Between(leg + "Leg", leg + "Shin", Scalar.InverseLerp(joint + 0.05f, joint - 0.05f, point.Y));
    }

    /// <summary>
    /// The share is that of the second bone. Indices are stored as bytes, which limits a skeleton
    /// to 256 bones.
    /// </summary>
    private static SkinWeight Between(string first, string second, float share) =>
        new((byte)Skeleton.IndexOf(first), (byte)Skeleton.IndexOf(second), share);
}
