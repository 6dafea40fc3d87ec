/*
 * Models the player's figure in code as one mesh on the skeleton of HumanRig, and hands it out
 * with an animator. Build runs once, when the type is initialised, and the resulting mesh serves
 * all figures. A single MeshBuilder goes from head to shoes; its Weights stay in force until a
 * part replaces them, so parts that set none depend on the one before. Sleeves, hands, legs and
 * shoes are modelled for the right side and mirrored.
 */
using Norvik.Content.Clips;
using Ventra.Animation;
using Ventra.Rendering;
using static Norvik.Content.Models.HumanRig;
using static Norvik.Content.Models.HumanShapes;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models;

/// <summary>The player's figure: a teal coat and a red scarf, which stand out against the sand, and a bedroll across his back.</summary>
public static class Survivor
{
    private static readonly Colour Coat = Colour.Hex(0x35807A);
    private static readonly Colour Trousers = Colour.Hex(0x4A4F5C);
    private static readonly Colour Hair = Colour.Hex(0x54341F);
    /// <summary>
    /// Serves as the colour of the jaw, so the beard is a tint of the skin and needs no shape of
    /// its own.
    /// </summary>
    private static readonly Colour Stubble = Colour.Lerp(Skin, Hair, 0.42f);
    private static readonly Colour Scarf = Colour.Hex(0xC9432F);
    private static readonly Colour Strap = Leather.Shaded(0.85f);

    /// <summary>
    /// Must stay below the colours, which Build reads: static initialisers run from top to bottom.
    /// </summary>
    public static Mesh Mesh { get; } = Build().CastingPlainer();

    /// <summary>Gives an object the figure, standing on its origin, and an animator with the player's controller.</summary>
    public static Animator AddTo(SceneObject root) => root.AddAnimatedModel(Mesh, HumanRig.Skeleton, PlayerMotions.Controller);

    private static Mesh Build()
    {
        var mesh = new MeshBuilder { Variation = 0.02f };
        // Has to come before face and hair, which set no weights and use the ones left here. All
        // their points lie above 1.52 m, where these follow the head bone alone.
        mesh.BareHead(Skin, Stubble);
        AddFace(mesh);
        AddHair(mesh);
        AddCoat(mesh);
        AddScarf(mesh);
        AddKit(mesh);
        // The weights pick the left or right bone by the sign of x, so the mirrored limbs need
        // none of their own.
        mesh.MirrorX(() =>
        {
            AddSleeve(mesh);
            mesh.Hand(Skin, Leather);
            AddLeg(mesh);
            mesh.Shoe(Leather, Rubber);
        });
        return mesh.Build("Survivor");
    }

    private static void AddFace(MeshBuilder mesh)
    {
        mesh.MirrorX(() =>
        {
            Patch(0.019f, 0.056f, 1.662f, 1.682f, 0, Cream);
            Patch(0.026f, 0.044f, 1.662f, 1.684f, 0.001f, Iron);
            mesh.Beam(new(0.014f, 1.693f, FaceDepth), new(0.062f, 1.7f, FaceDepth - 0.002f), 0.012f, 0.012f, Hair);
        });
        // The mouth crosses the middle, so it is drawn once, outside the mirrored part.
        Patch(-0.024f, 0.024f, 1.592f, 1.599f, 0.001f, Blood);

        void Patch(float left, float right, float bottom, float top, float raised, Colour colour)
        {
            // The face's own surface lies at about 0.11, so FaceDepth clears it by 1 mm. The iris
            // is raised by another millimetre over the white, because surfaces in the same plane
            // would flicker.
            float z = FaceDepth + raised;
            mesh.Quad(new(left, bottom, z), new(right, bottom, z), new(right, top, z), new(left, top, z), colour);
        }
    }

    private static void AddHair(MeshBuilder mesh)
    {
        // The lowest ring is the hairline, which runs from the brow down to the nape.
        var hairline = Rings.Chamfered(new(0, 0, 0.002f), new(0.196f, 0.222f), 0.036f);
        // One height for each corner of the ring, in its order, so the two lists must keep the
        // same length. The two lowest corners, at the nape, are then drawn in to hug the neck.
        ReadOnlySpan<float> heights = [1.74f, 1.715f, 1.625f, 1.585f, 1.585f, 1.625f, 1.715f, 1.74f];
        for (int i = 0; i < hairline.Length; i++)
        {
            hairline[i].Y = heights[i];
            hairline[i] *= heights[i] < 1.6f ? new Vector3(0.8f, 1, 0.85f) : Vector3.One;
        }

        var crown = Rings.Chamfered(new(0, 1.755f, 0), new(0.212f, 0.24f), 0.05f);
        // Tilts the crown up towards the brow: a corner at z = 0.12 rises by 0.014, and one at z =
        // -0.12 sinks by 0.034.
        Vector3[] tilted = [.. crown.Select(point => point + new Vector3(0, 0.2f * point.Z - 0.01f, 0))];
        mesh.Loft([hairline, tilted, Rings.Chamfered(new(0, 1.805f, 0), new(0.14f, 0.165f), 0.04f)], Hair);
        mesh.MirrorX(() => mesh.Box(new(0.089f, 1.675f, 0.036f), new(0.012f, 0.09f, 0.028f), Hair));

        var light = Hair.Shaded(1.18f);
        mesh.Cone(new(-0.035f, 1.775f, 0.07f), new(0.02f, 1.795f, 0.16f), 0.045f, light, 4)
            .Cone(new(0.02f, 1.775f, 0.075f), new(0.085f, 1.765f, 0.145f), 0.042f, Hair, 4)
            .Cone(new(-0.05f, 1.775f, 0.085f), new(-0.075f, 1.725f, 0.125f), 0.032f, Hair, 4)
            .Cone(new(0, 1.78f, 0.01f), new(0.045f, 1.835f, 0.09f), 0.05f, light, 4)
            .Cone(new(-0.02f, 1.775f, -0.03f), new(-0.04f, 1.8f, -0.125f), 0.045f, light, 4)
            .Cone(new(0.035f, 1.75f, -0.06f), new(0.06f, 1.715f, -0.145f), 0.042f, Hair, 4);
    }

    private static void AddCoat(MeshBuilder mesh)
    {
        // Below 0.98 m the skirt is shared with the thigh on its side, more in front than behind.
        // A front point at 0.9 is halfway to 0.82, so the thigh gets 0.5 * 0.95 = 0.475.
        mesh.Weights = HumanSkin.OfCoat;
        mesh.Loft(
            [
                HemRing(0.77f, 0.232f, 0.162f), HemRing(0.8f, 0.228f, 0.158f), HemRing(0.9f, 0.21f, 0.146f),
                HemRing(1, 0.178f, 0.126f), TrunkRing(1.055f, 0.174f, 0.124f), TrunkRing(1.15f, 0.184f, 0.13f),
                TrunkRing(1.31f, 0.208f, 0.144f), TrunkRing(1.43f, 0.222f, 0.12f, -0.005f), TrunkRing(1.492f, 0.12f, 0.08f, -0.01f),
            ],
            [Coat.Shaded(0.7f), Coat, Coat, Coat, Coat, Coat, Coat, Coat.Shaded(1.1f)]);
        // Finds the slits by their place in the middle. HemRing opens them towards the hem: in
        // front, its corners lie at 0.002 to either side at a height of 1, and at 0.24 * 0.2 =
        // 0.048 at 0.77.
        mesh.Paint((centre, _, colour) => centre.Y < 1 && MathF.Abs(centre.X) < 0.02f ? Trousers.Shaded(0.8f) : colour);
        // The belt is 7 to 8 mm wider to each side than the coat beneath, which keeps the cloth
        // from showing through.
        mesh.Loft([TrunkRing(0.998f, 0.185f, 0.134f), TrunkRing(1.056f, 0.182f, 0.132f)], Strap);
        mesh.Box(new(0, 1.027f, 0.131f), new(0.062f, 0.052f, 0.014f), Brass);

        // The shirt shows between the lapels.
        mesh.Sheet([new(0, 1.17f, 0.131f), new(0.04f, 1.31f, 0.142f), new(-0.04f, 1.31f, 0.142f)], Canvas);
        mesh.Sheet(
            [new(0.04f, 1.31f, 0.142f), new(0.055f, 1.42f, 0.114f), new(-0.055f, 1.42f, 0.114f), new(-0.04f, 1.31f, 0.142f)], Canvas);
        mesh.MirrorX(() =>
        {
            // The lapels lie a few millimetres in front of the shirt, and are split in two to
            // follow the chest as it falls back towards the neck.
            mesh.Sheet([new(0.003f, 1.17f, 0.133f), new(0.1f, 1.35f, 0.146f), new(0.038f, 1.33f, 0.148f)], Coat.Shaded(0.72f));
            mesh.Sheet([new(0.1f, 1.35f, 0.146f), new(0.075f, 1.44f, 0.11f), new(0.038f, 1.33f, 0.148f)], Coat.Shaded(0.72f));
        });
    }

    /// <summary>A ring of the coat's skirt, whose middle panels narrow to the slits in which the trousers show.</summary>
    private static Vector3[] HemRing(float y, float halfWidth, float halfDepth) =>
    [
        .. TrunkRing(y, halfWidth, halfDepth).Select(point => MathF.Abs(point.X) > halfWidth / 2
            ? point
            : point with { X = MathF.Sign(point.X) * (1.01f - y) * (point.Z > 0 ? 0.2f : 0.06f) }),
    ];

    private static void AddScarf(MeshBuilder mesh)
    {
        // Without this the scarf would keep the coat's weights. From 1.35 m up it follows the
        // chest alone; a loose end at 1.3 already takes a quarter from the spine.
        mesh.Weights = HumanSkin.OfTrunk;
        mesh.Loft(
            [
                Rings.Oval(new(0, 1.45f, 0.004f), new(0.1f, 0.108f)), Rings.Oval(new(0, 1.485f, 0.002f), new(0.112f, 0.112f)),
                Rings.Oval(new(0, 1.535f, -0.01f), new(0.078f, 0.08f)),
            ],
            [Scarf.Shaded(0.85f), Scarf]);
        mesh.Sheet([new(-0.06f, 1.47f, 0.112f), new(0.005f, 1.365f, 0.146f), new(0.06f, 1.47f, 0.112f)], Scarf);
        mesh.Lump(new(-0.025f, 1.49f, -0.115f), new(0.034f, 0.03f, 0.028f), Scarf, roughness: 0.1f);
        // Two unequal ends hang from the knot, both starting inside it.
        mesh.Sheet(
            [new(-0.025f, 1.49f, -0.12f), new(-0.04f, 1.39f, -0.15f), new(-0.1f, 1.3f, -0.15f), new(-0.1f, 1.41f, -0.135f)], Scarf);
        mesh.Sheet(
            [new(-0.025f, 1.49f, -0.12f), new(0.04f, 1.42f, -0.14f), new(0.015f, 1.36f, -0.15f), new(-0.025f, 1.41f, -0.145f)], Scarf);
    }

    private static void AddKit(MeshBuilder mesh)
    {
        mesh.Weights = HumanSkin.OfTrunk;
        // The bedroll is modelled upright around the origin, then tilted and moved behind the
        // back. The transform ends with the block, so sling and pouch are placed in the figure's
        // own space.
        using (mesh.At(new(0.01f, 1.27f, -0.192f), new(0, 0, -42)))
        {
            mesh.Lathe(
                default,
                [new(0.068f, -0.21f), new(0.07f, -0.13f), new(0.064f, -0.1f), new(0.064f, 0.1f), new(0.07f, 0.13f), new(0.068f, 0.21f)],
                [Canvas, Strap, Canvas, Strap, Canvas],
                sides: 7);
        }

        // Runs from the back over the right shoulder, across the chest and round the left side.
        // The loop is not closed: both ends vanish inside the bedroll.
        ReadOnlySpan<Vector3> sling =
        [
            new(0.1f, 1.38f, -0.14f), new(0.13f, 1.482f, -0.06f), new(0.13f, 1.482f, 0.045f), new(0.115f, 1.41f, 0.108f),
            new(0.05f, 1.31f, 0.148f), new(-0.06f, 1.17f, 0.132f), new(-0.14f, 1.1f, 0.092f), new(-0.18f, 1.09f, 0),
            new(-0.1f, 1.16f, -0.14f),
        ];
        mesh.Pipe(sling, 0.017f, Strap, sides: 4);
        mesh.Box(new(0.115f, 0.985f, -0.135f), new(0.11f, 0.1f, 0.06f), Timber, new(8, -28, 0))
            .Box(new(0.117f, 1.02f, -0.135f), new(0.118f, 0.045f, 0.068f), Strap, new(8, -28, 0));
    }

    private static void AddSleeve(MeshBuilder mesh)
    {
        mesh.Weights = HumanSkin.OfArm;
        // The elbow bends within 4 cm of 1.14. The rings at 1.185 and 1.095 lie just outside that
        // span, so they move with one bone each while the ring between them is shared equally.
        mesh.Loft(
            [
                ArmRing(1.458f, 0.045f, -0.04f), ArmRing(1.415f, 0.07f, -0.008f), ArmRing(1.33f, 0.069f), ArmRing(1.185f, 0.057f),
                ArmRing(ElbowHeight, 0.06f), ArmRing(1.095f, 0.056f), ArmRing(0.985f, 0.05f),
            ],
            [Coat.Shaded(1.1f), Coat]);
        // The cuff is wider than the sleeve and reaches down past 0.93, where the hand begins, so
        // it covers the gap.
        mesh.Loft([ArmRing(0.99f, 0.058f), ArmRing(0.925f, 0.054f)], Canvas);
    }

    private static void AddLeg(MeshBuilder mesh)
    {
        mesh.Weights = HumanSkin.OfLeg;
        // The knee has the same three rings as the elbow, at 0.565, 0.51 and 0.455, around a bend
        // of 5 cm to either side.
        mesh.Loft(
            [
                LegRing(0.85f, 0.066f), LegRing(0.745f, 0.093f), LegRing(0.565f, 0.073f, 0.003f), LegRing(KneeHeight, 0.074f, 0.008f),
                LegRing(0.455f, 0.069f), LegRing(0.33f, 0.066f, -0.004f),
            ],
            Trousers);
        // Trousers, boot top and shaft overlap in height, from 0.345 down to 0.28, so no gap shows
        // between them. The shaft ends at 0.08, inside the shoe.
        mesh.Loft([LegRing(0.345f, 0.076f, -0.004f), LegRing(0.28f, 0.071f, -0.004f)], Timber);
        mesh.Loft([LegRing(0.285f, 0.064f, -0.004f), LegRing(0.16f, 0.054f, -0.004f), LegRing(0.08f, 0.056f, -0.004f)], Leather);
    }
}
