using Norvik.Content.Clips;
using Ventra.Animation;

namespace Norvik.Content.Models;

/// <summary>
/// The skeleton of every person, living or not: 1.8 m tall, facing +z, the arms hanging with the palms inwards and the thumbs
/// forward. A taller or shorter figure is the same rig, scaled.
/// </summary>
public static class HumanRig
{
    public const float AnkleHeight = 0.09f;
    public const float KneeHeight = 0.51f;
    public const float HipJointHeight = 0.94f;
    public const float HipsHeight = 0.98f;
    public const float SpineHeight = 1.08f;
    public const float ChestHeight = 1.25f;
    public const float ShoulderHeight = 1.42f;
    public const float NeckHeight = 1.48f;
    public const float HeadHeight = 1.56f;
    public const float ElbowHeight = 1.14f;
    public const float WristHeight = 0.88f;
    public const float KnuckleHeight = 0.785f;

    /// <summary>How far the legs and the arms lie from the middle.</summary>
    public const float LegOffset = 0.1f, ArmOffset = 0.215f;

    public const float LegLength = HipJointHeight - AnkleHeight;

    /// <summary>Seen from the sole under the ankle: where the foot bends, and the heel's edge.</summary>
    public static readonly Vector3 BallOfFoot = new(0, 0.02f, 0.13f), Heel = new(0, 0, -0.07f);

    /// <summary>Seen from the right wrist: the middle of the closed fist, which is also where the open palm touches.</summary>
    public static readonly Vector3 RightGrip = new(-0.025f, -0.085f, 0);

    public static Skeleton Skeleton { get; } = new(
    [
        new("Hips", null, new(0, HipsHeight, 0)),
        new("Spine", "Hips", new(0, SpineHeight, 0)),
        new("Chest", "Spine", new(0, ChestHeight, 0)),
        new("Neck", "Chest", new(0, NeckHeight, 0)),
        new("Head", "Neck", new(0, HeadHeight, 0)),
        .. LimbsOf("Left", -1),
        .. LimbsOf("Right", 1),
    ]);

    /// <summary>The layer mask for everything above the hips.</summary>
    public static float[] UpperBody => Skeleton.MaskFrom(nameof(BodyBone.Spine));

    /// <summary>Adds a place in a fist for what it holds, with +y up the shaft and +z where the knuckles and a tool's edge face.</summary>
    public static Transform Socket(Animator animator, Side side)
    {
        var hand = animator.GetBone(side == Side.Left ? BodyBone.LeftHand : BodyBone.RightHand)!;
        var grip = RightGrip * new Vector3((int)side, 1, 1);
        return hand.Object.AddChild($"{side} Hand Socket", grip, Quaternion.FromAngles(90, 0, 0)).Transform;
    }

    private static Bone[] LimbsOf(string side, float x) =>
    [
        new(side + "UpperLeg", "Hips", new(x * LegOffset, HipJointHeight, 0)),
        new(side + "LowerLeg", side + "UpperLeg", new(x * LegOffset, KneeHeight, 0)),
        new(side + "Foot", side + "LowerLeg", new(x * LegOffset, AnkleHeight, 0)),
        new(side + "Toes", side + "Foot", new Vector3(x * LegOffset, 0, 0) + BallOfFoot),
        new(side + "Shoulder", "Chest", new(x * 0.05f, ShoulderHeight, 0)),
        new(side + "UpperArm", side + "Shoulder", new(x * ArmOffset, ShoulderHeight, 0)),
        new(side + "LowerArm", side + "UpperArm", new(x * ArmOffset, ElbowHeight, 0)),
        new(side + "Hand", side + "LowerArm", new(x * ArmOffset, WristHeight, 0)),
        new(side + "Fingers", side + "Hand", new(x * ArmOffset, KnuckleHeight, 0)),
    ];
}
