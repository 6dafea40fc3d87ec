using static Norvik.Content.Models.HumanRig;

namespace Norvik.Content.Models;

/// <summary>The parts that all figures on the <see cref="HumanRig"/> have in common. Limbs are right ones, to be mirrored.</summary>
public static class HumanShapes
{
    /// <summary>The plane of the face, for eyes, brows and scars.</summary>
    public const float FaceDepth = 0.111f;

    /// <summary>A level cross-section of the trunk.</summary>
    public static Vector3[] TrunkRing(float y, float halfWidth, float halfDepth, float z = 0) =>
        Rings.Oval(new(0, y, z), new(halfWidth, halfDepth), 12);

    public static Vector3[] LegRing(float y, float radius, float z = 0) => Rings.Oval(new(LegOffset, y, z), new(radius, radius * 1.1f));

    public static Vector3[] ArmRing(float y, float radius, float x = 0) => Rings.Circle(new(ArmOffset + x, y, 0), radius, 7);

    /// <summary>A neck and a head with ears and a nose, but no other features. The jaw may have a colour of its own.</summary>
    public static void BareHead(this MeshBuilder mesh, Colour skin, Colour jaw)
    {
        mesh.Weights = HumanSkin.OfHead;
        mesh.Tube(new(0, 1.46f, -0.005f), new(0, 1.6f, 0), 0.056f, 0.052f, skin.Shaded(0.9f), 6, capped: false);
        mesh.Loft(
            [
                Rings.Chamfered(new(0, 1.532f, 0.06f), new(0.082f, 0.085f), 0.018f),
                Rings.Chamfered(new(0, 1.57f, 0.032f), new(0.152f, 0.156f), 0.036f),
                Rings.Chamfered(new(0, 1.618f, 0.015f), new(0.176f, 0.19f), 0.036f),
                Rings.Chamfered(new(0, 1.73f, 0.008f), new(0.184f, 0.204f), 0.03f),
                Rings.Chamfered(new(0, 1.775f, 0.005f), new(0.14f, 0.16f), 0.035f),
            ],
            [jaw, jaw, skin]);
        mesh.Taper(new(0, 1.626f, 0.12f), new(0.036f, 0.036f), new(0, 1.684f, 0.11f), new(0.014f, 0.008f), skin.Shaded(0.96f));
        mesh.MirrorX(() => mesh.Box(new(0.095f, 1.655f, 0), new(0.018f, 0.05f, 0.032f), skin.Shaded(0.93f), new(-10, -15, -8)));
    }

    /// <summary>A hand whose fingers close as one. The palm may have a colour of its own, for a fingerless glove.</summary>
    public static void Hand(this MeshBuilder mesh, Colour skin, Colour palm)
    {
        mesh.Weights = HumanSkin.OfHand;
        mesh.Loft(
            [
                Section(0.93f, 0, 0.052f, 0.058f), Section(0.875f, 0, 0.046f, 0.06f), Section(0.835f, 0, 0.048f, 0.092f),
                Section(KnuckleHeight, 0, 0.046f, 0.094f), Section(0.735f, -0.002f, 0.03f, 0.088f), Section(0.705f, -0.02f, 0.022f, 0.072f),
            ],
            [skin, palm, palm, skin]);
        mesh.Weights = HumanSkin.OfThumb;
        mesh.Tube(new(ArmOffset - 0.008f, 0.852f, 0.03f), new(ArmOffset - 0.036f, 0.79f, 0.06f), 0.022f, 0.014f, skin, 4);

        static Vector3[] Section(float y, float x, float thickness, float width) =>
            Rings.Rectangle(new(ArmOffset + x, y, 0), new(thickness, width));
    }

    /// <summary>A shod foot that bends at its ball.</summary>
    public static void Shoe(this MeshBuilder mesh, Colour upper, Colour sole)
    {
        const float SoleHeight = 0.024f;
        ReadOnlySpan<(float Z, float HalfWidth, float Top)> sections =
            [(-0.078f, 0.04f, 0.1f), (-0.045f, 0.054f, 0.125f), (0.045f, 0.056f, 0.13f), (0.13f, 0.061f, 0.078f), (0.205f, 0.042f, 0.058f)];
        List<Vector3[]> uppers = [], soles = [];
        foreach (var (z, half, top) in sections)
        {
            float shoulder = float.Lerp(SoleHeight, top, 0.6f);
            uppers.Add(
                [At(half, SoleHeight), At(half, shoulder), At(half / 2, top), At(-half / 2, top), At(-half, shoulder), At(-half, SoleHeight)]);
            soles.Add([At(half, 0), At(half + 0.004f, SoleHeight), At(-half - 0.004f, SoleHeight), At(-half, 0)]);

            Vector3 At(float x, float y) => new(LegOffset + x, y, z);
        }

        mesh.Weights = HumanSkin.OfFoot;
        mesh.Loft([.. uppers], upper).Loft([.. soles], sole);
    }
}
