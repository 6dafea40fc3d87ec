namespace Ventra.Animation;

/// <summary>
/// Where a hand or foot is sent, in the world. Each IK pass begins with the animated place and both weights at zero, so a goal
/// holds only while it is set in every pass.
/// </summary>
public sealed class LimbGoal
{
    /// <summary>Of the wrist or the ankle.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Of the hand or foot bone. Identity is the rest pose: fingers down and thumb forward, or toes forward.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }
}
