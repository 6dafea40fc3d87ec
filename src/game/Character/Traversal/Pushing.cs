namespace Norvik.Character;

/// <summary>Where the character stands and faces.</summary>
public interface ICharacterTargetPos
{
    Transform GetTarget();
}

/// <summary>Where the hands go.</summary>
public interface IHandIKTarget
{
    Transform? GetLeftHandTarget();

    Transform? GetRightHandTarget();
}

/// <summary>A handle of something that can be pushed about.</summary>
public interface IDraggableObject : ICharacterTargetPos, IHandIKTarget
{
    void StartDrag();

    void StopDrag();

    bool Move(Vector3 velocity);
}
