namespace Ventra.Animation;

/// <summary>The bones of a humanoid. A <see cref="Skeleton"/> has one when it has a bone of the same name.</summary>
public enum BodyBone
{
    Hips,
    LeftUpperLeg,
    RightUpperLeg,
    LeftLowerLeg,
    RightLowerLeg,
    LeftFoot,
    RightFoot,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    RightShoulder,
    LeftUpperArm,
    RightUpperArm,
    LeftLowerArm,
    RightLowerArm,
    LeftHand,
    RightHand,
    LeftToes,
    RightToes,
    LeftFingers,
    RightFingers,
}
