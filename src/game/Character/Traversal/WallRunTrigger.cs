namespace Norvik.Character;

/// <summary>Marks a wall to run along, on a trigger volume beside it.</summary>
public sealed class WallRunTrigger : SceneComponent
{
    /// <summary>A point on the wall; its forward points away from the wall.</summary>
    public Transform wallContact = null!;

    /// <summary>Its forward is the way of the run.</summary>
    public Transform wallMovementDirection = null!;

    /// <summary>Whether the wall is on the runner's right, which mirrors the run.</summary>
    public bool isRightMove;

    public Transform WallContact => wallContact;

    public Vector3 WallMoveDirection => wallMovementDirection.Forward;

    public bool IsRightMove => isRightMove;
}
