namespace Norvik.Character;

public enum ClimbUpType
{
    Ladder = 0,
    Pipe = 1,
}

/// <summary>A ladder or a pipe that <see cref="ClimbLadderAbility"/> climbs, on a collider of its layer.</summary>
public sealed class Ladder : SceneComponent
{
    /// <summary>A point on the line that the hands follow; its forward points out of the ladder, towards the climber.</summary>
    public Transform climbDirection = null!;

    /// <summary>The height of the top of the climbable part.</summary>
    public Transform topLimit = null!;

    public Transform bottomLimit = null!;

    /// <summary>Whether the climber may step off at the top.</summary>
    public bool canClimbOnTop;

    public ClimbUpType climbType;

    public (Vector3 Position, Vector3 Direction) PositionAndDirection => (climbDirection.Position, climbDirection.Forward);

    public float TopLimit => topLimit.Position.Y;

    public float BottomLimit => bottomLimit.Position.Y;

    public bool CanClimbTop => canClimbOnTop;

    public ClimbUpType ClimbType => climbType;
}
