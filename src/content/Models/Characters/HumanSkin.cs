using Ventra.Animation;
using Ventra.Rendering;
using static Norvik.Content.Models.HumanRig;
using static Ventra.Animation.BodyBone;

namespace Norvik.Content.Models;

/// <summary>
/// Values for <see cref="MeshBuilder.Weights"/> that tie each part of a figure to the <see cref="HumanRig"/>. The side is taken from
/// the point, so they serve for mirrored shapes. A limb bends best with a ring of corners at each joint and one to either side.
/// </summary>
public static class HumanSkin
{
    public static SkinWeight OfHead(Vector3 point) => point.Y > 1.52f ? Across(Head, Head, 0) : Across(Neck, Chest, 0.5f);

    /// <summary>From the waist up to the collar.</summary>
    public static SkinWeight OfTrunk(Vector3 point) => point.Y > 1.15f
        ? Across(Chest, Spine, Below(point, ChestHeight, 0.1f))
        : Across(Spine, Hips, Below(point, SpineHeight, 0.07f));

    /// <summary>The trunk, with a hem that is pushed about by the thighs.</summary>
    public static SkinWeight OfCoat(Vector3 point) => point.Y > HipsHeight
        ? OfTrunk(point)
        : Across(Hips, Sided(point, LeftUpperLeg), Scalar.InverseLerp(HipsHeight, 0.82f, point.Y) * (point.Z > 0 ? 0.95f : 0.6f));

    /// <summary>From the hip down to the ankle.</summary>
    public static SkinWeight OfLeg(Vector3 point) => point.Y switch
    {
        > 0.75f => Across(Hips, Sided(point, LeftUpperLeg), Below(point, HipJointHeight, 0.07f)),
        > 0.25f => Across(Sided(point, LeftUpperLeg), Sided(point, LeftLowerLeg), Below(point, KneeHeight, 0.05f)),
        _ => Across(Sided(point, LeftLowerLeg), Sided(point, LeftFoot), Below(point, AnkleHeight + 0.02f, 0.04f)),
    };

    public static SkinWeight OfFoot(Vector3 point) =>
        Across(Sided(point, LeftFoot), Sided(point, LeftToes), Scalar.InverseLerp(BallOfFoot.Z - 0.03f, BallOfFoot.Z + 0.03f, point.Z));

    /// <summary>From the shoulder down to the cuff.</summary>
    public static SkinWeight OfArm(Vector3 point) => point.Y > 1.3f
        ? Across(Sided(point, LeftShoulder), Sided(point, LeftUpperArm), Below(point, ShoulderHeight + 0.05f, 0.07f))
        : Across(Sided(point, LeftUpperArm), Sided(point, LeftLowerArm), Below(point, ElbowHeight, 0.04f));

    /// <summary>From the wrist down to the fingertips.</summary>
    public static SkinWeight OfHand(Vector3 point) => point.Y > 0.84f
        ? Across(Sided(point, LeftLowerArm), Sided(point, LeftHand), Below(point, WristHeight + 0.01f, 0.03f))
        : Across(Sided(point, LeftHand), Sided(point, LeftFingers), Below(point, KnuckleHeight, 0.012f));

    public static SkinWeight OfThumb(Vector3 point) => Across(Sided(point, LeftHand), Sided(point, LeftHand), 0);

    /// <summary>0 above a joint and 1 below it, changing over within <paramref name="reach"/> of it.</summary>
    private static float Below(Vector3 point, float joint, float reach) => Scalar.InverseLerp(joint + reach, joint - reach, point.Y);

    /// <summary>Each right bone follows its left one in the enumeration.</summary>
    private static BodyBone Sided(Vector3 point, BodyBone left) => point.X < 0 ? left : left + 1;

    private static SkinWeight Across(BodyBone first, BodyBone second, float share) =>
        new((byte)HumanRig.Skeleton.IndexOf(first), (byte)HumanRig.Skeleton.IndexOf(second), share);
}
