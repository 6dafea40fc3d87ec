namespace Ventra.Animation;

/// <summary>The ends of a humanoid's limbs, each of which can be sent to a goal by inverse kinematics.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
