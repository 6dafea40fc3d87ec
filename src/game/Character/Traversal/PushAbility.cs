/*
 * Moves the block rather than the character: the stick sets the block's velocity, and the
 * character is placed at the handle's stand on each frame. Trigger events collect nearby colliders
 * while no push is running; at a press, ReadyToRun picks a handle from them and stores it for
 * OnStartAbility. UpdateAbility first slides the body onto the stand, then steers the block and
 * feeds the animator. OnStopAbility releases the block and both hands.
 */
using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Takes hold of a block's handle at the interact press, slides onto it and moves the block with the stick, as seen from the
/// camera. The next press lets go.
/// </summary>
public sealed class PushAbility : AbstractAbility, ITriggerListener
{
    private const float Cooldown = 0.1f;
    private const float OnTheSpot = 0.05f;
    private const float DampTime = 0.1f;
    private const float Standing = 0.1f;
    private const string MotionSpeed = "Motion Speed";

    public float speed = 2;

    /// <summary>The time to slide onto the handle, and the share of the remaining turn made each frame meanwhile.</summary>
    public float positionSmoothnessTime = 0.12f;

    public string pushAnimationBlendState = "Push Blend";
    public string horizontalFloatParam = "Horizontal";
    public string verticalFloatParam = "Vertical";

    /// <summary>
    /// Frozen during a push and the cooldown after it, so the handle just released is still listed
    /// and can be taken again without leaving its trigger.
    /// </summary>
    private readonly List<Collider> _triggeredObjs = [];
    /// <summary>
    /// Shared by both hands; PlaceHands overwrites the limb and pose before each use.
    /// </summary>
    private readonly IKPass _hand = new(Limb.LeftHand, default, Quaternion.Identity, 1, 1);
    private IMover _mover = null!;
    private IKScheduler? _ikScheduler;
    private IDraggableObject? _draggable;
    private bool _isMatchingTarget;
    private float _step;
    private Vector3 _lastPosition;

    /// <summary>
    /// The cooldown keeps the press that let go from taking hold again at once. IsDraggable comes
    /// last because it replaces _draggable, and so runs only at a valid press.
    /// </summary>
    public override bool ReadyToRun() =>
        _mover.IsGrounded() && Clock.Time - StopTime >= Cooldown && _action.Interact && IsDraggable();

    public override void OnStartAbility()
    {
        var handle = _draggable!;
        handle.StartDrag();
        _mover.StopMovement();
        _animator.CrossFade(pushAnimationBlendState, 0.1f);
        // The speed that covers the distance in the smoothing time: 0.6 away in 0.12 seconds gives
        // 5 a second. Height counts here but not in the slide, so a stand at another height is
        // reached a little sooner.
        _step = Vector3.Distance(Transform.Position, handle.GetTarget().Position) / positionSmoothnessTime;
        _isMatchingTarget = true;
        _lastPosition = Transform.Position;
    }

    public override void UpdateAbility()
    {
        var handle = _draggable!;
        PlaceHands(handle);
        var stand = handle.GetTarget();
        // Keeps the character's own height, so a stand placed above or below the feet neither
        // lifts nor sinks it.
        var goal = stand.Position with { Y = Transform.Position.Y };
        if (_isMatchingTarget)
        {
            _mover.SetPosition(Transform.Position.MovedTowards(goal, _step * Clock.Delta));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, stand.Rotation, positionSmoothnessTime);
            // The turn only closes a share of what remains and would not finish by itself, so the
            // last bit of position and rotation is snapped.
            if (Vector3.Distance(Transform.Position, goal) < OnTheSpot)
            {
                _isMatchingTarget = false;
                _mover.SetPosition(goal);
                Transform.Rotation = stand.Rotation;
            }

            return;
        }

        if (_action.Interact)
        {
            StopAbility();
        }

        _mover.SetPosition(goal);
        Transform.Rotation = stand.Rotation;
        var camera = Heading.CameraRotation;
        // Flattened and normalised, so a camera looking steeply down doesn't weaken the forward
        // push against the sideways one.
        var forward = (camera * Vector3.Forward).Flat.Normalized;
        var right = camera * Vector3.Right;
        // Normalising drops the stick's strength: a tilt of 0.3 pushes at full speed, like a tilt
        // of 1.
        var direction = ((_action.Move.X * right) + (_action.Move.Y * forward)).Normalized;
        handle.Move(direction * speed);

        float moved = Vector3.Distance(_lastPosition, Transform.Position) / Clock.Delta;
        // Measures the distance really covered, so the steps match a slowed block: 1 a second at a
        // speed of 2 plays at 0.5. At 0.1 or less the rate is 1, which keeps the pose animated at
        // normal pace when the block is stuck or idle.
        _animator.DampFloat(MotionSpeed, moved > Standing ? moved / speed : 1, DampTime);
        // The push as the body sees it: straight ahead gives 0 here and 1 for the vertical
        // parameter, and pulling back gives −1 there.
        _animator.DampFloat(horizontalFloatParam, Vector3.Dot(direction, Transform.Right), DampTime);
        _animator.DampFloat(verticalFloatParam, Vector3.Dot(direction, Transform.Forward), DampTime);
        _lastPosition = Transform.Position;
    }

    public override void OnStopAbility()
    {
        _draggable?.StopDrag();
        _isMatchingTarget = false;
        _ikScheduler?.StopIK(Limb.LeftHand);
        _ikScheduler?.StopIK(Limb.RightHand);
    }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (IsListening)
        {
            _triggeredObjs.Add(other);
        }
    }

    void ITriggerListener.OnLeft(Collider other)
    {
        if (IsListening)
        {
            _triggeredObjs.Remove(other);
        }
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _ikScheduler = Get<IKScheduler>();
    }

    // While pushing, and just after, the stand-in collider comes and goes beside the handle.
    private bool IsListening => !IsAbilityRunning && Clock.Time - StopTime >= Cooldown;

    private bool IsDraggable()
    {
        // Cleared first, so a failed search leaves no handle from an earlier push.
        _draggable = null;
        foreach (var collider in _triggeredObjs)
        {
            if (collider.IsLive && collider.Get<IDraggableObject>() is { } handle)
            {
                _draggable = handle;
                return true;
            }
        }

        return false;
    }

    private void PlaceHands(IDraggableObject handle)
    {
        if (_ikScheduler is null)
        {
            return;
        }

        foreach (var (goal, point) in (ReadOnlySpan<(Limb, Transform?)>)[(Limb.LeftHand, handle.GetLeftHandTarget()),
            (Limb.RightHand, handle.GetRightHandTarget())])
        {
            if (point is not null)
            {
                (_hand.ikGoal, _hand.position, _hand.rotation) = (goal, point.Position, point.Rotation);
                _ikScheduler.ApplyIK(_hand);
            }
        }
    }
}
