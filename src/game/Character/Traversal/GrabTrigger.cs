using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// A handle of a <see cref="DraggableObject"/>: a trigger beside it that says where the pusher stands and puts the hands, and a
/// collider that takes the pusher's place while the block moves.
/// </summary>
public sealed class GrabTrigger : SceneComponent, IDraggableObject
{
    public Transform targetCharacterTransform = null!;
    public Transform? rightIK;
    public Transform? leftIK;
    public Collider characterRefCollider = null!;

    private DraggableObject _block = null!;

    public Transform Target => targetCharacterTransform;

    public void StartDrag()
    {
        _block.EnablePhysics();
        characterRefCollider.Enabled = true;
    }

    public void StopDrag()
    {
        _block.DisablePhysics();
        characterRefCollider.Enabled = false;
    }

    public bool Move(Vector3 velocity) => _block.Move(velocity);

    public void SetPushState(bool pushing)
    {
        if (pushing)
        {
            _block.EnablePhysics();
        }
        else
        {
            _block.DisablePhysics();
        }
    }

    public Transform? GetLeftHandTarget() => leftIK;

    public Transform? GetRightHandTarget() => rightIK;

    public Transform GetTarget() => targetCharacterTransform;

    protected override void OnCreate()
    {
        _block = GetInParents<DraggableObject>()
            ?? throw new InvalidOperationException($"The handle {Object.Name} is on no block.");
        characterRefCollider.Enabled = false;
    }
}
