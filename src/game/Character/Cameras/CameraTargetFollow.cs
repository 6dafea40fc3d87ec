/*
 * Detaches the object at creation and then copies the former parent's position, plus a fixed
 * offset, in whichever of the two update steps is chosen.
 */
namespace Norvik.Character;

/// <summary>Leaves its parent and then follows that parent's position, but not its rotation.</summary>
public sealed class CameraTargetFollow : SceneComponent
{
    public UpdateMode updateMode = UpdateMode.PhysicsStep;

    private Transform? _follow;
    private Vector3 _offset;

    public enum UpdateMode
    {
        PhysicsStep = 0,
        AfterFrame = 1,
    }

    protected override void OnCreate()
    {
        _follow = Transform.Parent;
        // Must be read before detaching, while it is still relative to the parent.
        _offset = Transform.LocalPosition;
        Transform.SetParent(null);
    }

    protected override void OnPhysicsStep() => FollowIn(UpdateMode.PhysicsStep);

    protected override void OnAfterFrame() => FollowIn(UpdateMode.AfterFrame);

    private void FollowIn(UpdateMode mode)
    {
        // Without a parent, or once it is destroyed, the object stays where it is.
        if (mode == updateMode && _follow.Exists())
        {
            Transform.Position = _follow.Position + _offset;
        }
    }
}
