/*
 * Runs one climb frame by frame. OnStartAbility resets the flags, enters the Idle state and starts
 * a tween to the hang pose; while a tween or an awaited animation runs, UpdateAbility does not
 * call Hang. After that Hang follows the ledge, spends pending presses, checks the hold and ends
 * in KeepHold or LoseHold. Moves go to the current state, which works from the values that
 * UpdateContext copied into the shared context. OnStopAbility gives gravity, collision and the
 * anchors back.
 */
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Catches a ledge from the air, hangs from it and shimmies along it, following it if it moves. Every other move on a ledge is
/// a state of its <see cref="ClimbStateContext"/>.
/// </summary>
public sealed partial class ClimbAbility : AbstractAbility
{
    private const string StartState = "Climb.Start Climb";
    private const float HangSmoothTime = 0.12f;
    private const float InputDampTime = 0.1f;
    private const float LongestFollowedMove = 0.25f;
    /// <summary>
    /// Seconds, summed over frames in a row without a ledge: at 0.04 a frame the sum goes 0.04,
    /// 0.08, 0.12, and the third frame ends the climb.
    /// </summary>
    private const float LongestWithoutLedge = 0.1f;
    private const float ClimbUpStick = 0.5f;
    private const float LetGoSpeed = 3;
    private const float PressMemory = 1;

    public LayerSet climbMask;

    /// <summary>What the hanging body must not overlap.</summary>
    public LayerSet obstacleMask;

    public List<string> ignoreTags = [];

    /// <summary>A point near the hands, from which the searches start.</summary>
    public Transform grabReference = null!;

    /// <summary>From the grab point to the character's origin: x out of the wall, y up.</summary>
    public Vector2 offsetOnLedge;

    public float startClimbMatchTime = 0.15f;
    public Curve defaultMatchingCurve = Curve.Smooth;
    public Colour debugColor;
    public ClimbStateContext _context = new();

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private ClimbIK _climbIK = null!;
    private CastDebug? _debug;
    private float _hangWeight;
    private float _hangvel;
    private float _timeWithoutLedge;

    // The stick as the character sees it: x along the ledge, y towards the wall.
    private Vector2 _localCoordMove;

    /// <summary>
    /// While false, the character is neither carried with the ledge nor pinned to the hang pose,
    /// and time without a ledge is not counted.
    /// </summary>
    private bool _updateTransform = true;
    /// <summary>
    /// Set by SetVelocity and cleared by OnStartAbility. It keeps KeepHold from applying root
    /// motion over the launch velocity.
    /// </summary>
    private bool _isLaunched;
    /// <summary>
    /// Presses are latched here by the events, climbing or not, and spent by ProccessInput, so one
    /// made during a tween waits until Hang runs again.
    /// </summary>
    private bool _isJump;
    private bool _isDrop;
    private float _jumpPressTime;
    private float _dropPressTime;

    public LayerSet ClimbMask => climbMask;

    public List<string> IgnoreTags => ignoreTags;

    private ClimbStateBase State => _context.CurrentClimbState!;

    public override bool ReadyToRun() => !_mover.IsGrounded() && HasLedge();

    public override void OnStartAbility()
    {
        // The context must hold the new ledge before SetState enters Idle, since states work from
        // it.
        UpdateContext();
        _mover.StopMovement();
        _mover.DisableGravity();
        _climbIK.RunIK();
        _climbIK.UpdateIKReferences(climbMask, footMask, _currentHorizontalHit);
        _isDoingTween = false;
        // Set outright, without damping, so that the climb does not begin by blending from the
        // last climb's weight.
        SetHangWeight(HasWall() ? 0 : 1);
        _matchTarget = false;
        _updateTransform = true;
        _waitingAnimation = false;
        _isLaunched = false;

        // The jump that led here carries on up the wall; one that was pressed long ago and far away does not.
        _isJump &= Clock.Time - _jumpPressTime < PressMemory;
        _isDrop &= Clock.Time - _dropPressTime < PressMemory;
        _context.SetState(_context.Idle);
        TweenToPose(GetCharacterPositionOnLedge(), GetCharacterRotationOnLedge(), startClimbMatchTime, _currentCollider);
        SetAnimationState(StartState);
        _timeWithoutLedge = 0;
    }

    public override void UpdateAbility()
    {
        _climbIK.UpdateIKReferences(climbMask, footMask, _currentHorizontalHit);
        SetHangWeight(Scalar.Damp(_hangWeight, HasWall() ? 0 : 1, ref _hangvel, HangSmoothTime, Clock.Delta));
        // Comes before the branch, so a tween that finishes here lets Hang run in the same frame.
        UpdateTween();
        if (_waitingAnimation)
        {
            AwaitAnimation();
        }
        else if (!_isDoingTween)
        {
            Hang();
        }
    }

    public override void OnStopAbility()
    {
        _context.ClimbJump.Abandon();
        _climbIK.StopIK();
        _mover.StopRootMotion();
        _mover.EnableGravity();
        if (_animationStateToWait.Contains("Drop", StringComparison.Ordinal))
        {
            _mover.SetVelocity(Vector3.Down * LetGoSpeed);
        }

        // Undoes the DisableCollision of FinishAfterAnimation, which would otherwise outlast the
        // climb.
        _capsule.EnableCollision();
        ReleaseAnchors();
    }

    public void Idle() => State.Idle(_context);

    public void ClimbUp() => State.ClimbUp(_context);

    public void Jump() => State.Jump(_context);

    public void Drop() => State.Drop(_context);

    public void CornerOut(CornerSide side)
    {
        // Stored first, because the state's CornerOut is passed only the context.
        _context.CornerOut.cornerSide = side;
        State.CornerOut(_context);
    }

    /// <summary>Stops pinning the character to the hang pose.</summary>
    public void DisableTransformUpdate() => _updateTransform = false;

    public void EnableTransformUpdate()
    {
        _updateTransform = true;
        SetHangWeight(0);
    }

    /// <summary>Hands the body back to the motor in flight. Without <paramref name="gravity"/>, gravity stays as it is.</summary>
    public void SetVelocity(Vector3 velocity, bool gravity = false)
    {
        _isLaunched = true;
        _capsule.EnableCollision();
        _mover.StopRootMotion();
        _mover.SetVelocity(velocity);
        if (gravity)
        {
            _mover.EnableGravity();
        }
    }

    public void DrawCapsule(Vector3 p1, Vector3 p2, float radius, Colour color, float duration = 0) =>
        _debug?.DrawCapsule(p1, p2, radius, color, duration);

    public void DrawSphere(Vector3 center, float radius, Colour color, float duration = 0) =>
        _debug?.DrawSphere(center, radius, color, duration);

    public void DrawLabel(string text, Vector3 position, Colour color, float duration = 0) =>
        _debug?.DrawLabel(text, position, color, duration);

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
        _climbIK = Require<ClimbIK>();
        _debug = Get<CastDebug>();
        CreateMissingAnchors();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        connections += _action.OnJumpEvent.Subscribe(() => (_isJump, _jumpPressTime) = (true, Clock.Time));
        connections += _action.OnDropEvent.Subscribe(() => (_isDrop, _dropPressTime) = (true, Clock.Time));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _targetClimbCharPos?.Object.Destroy();
        _tweenTarget?.Object.Destroy();
        _climbTargetHit?.Object.Destroy();
    }

    // An anchor is destroyed with the ledge that it hangs on.
    private void CreateMissingAnchors()
    {
        _targetClimbCharPos = Kept(_targetClimbCharPos, "Climb Char Target");
        _tweenTarget = Kept(_tweenTarget, "Climb Tween Target");
        _climbTargetHit = Kept(_climbTargetHit, "Climb Hit");

        // Keeps an anchor that still exists, so a repeated call replaces only the missing ones.
        static Transform Kept(Transform? anchor, string name) => anchor.Exists() ? anchor : new SceneObject(name).Transform;
    }

    /// <summary>
    /// Detached, the anchors are no longer destroyed along with a ledge that goes after the climb
    /// has ended.
    /// </summary>
    private void ReleaseAnchors()
    {
        _targetClimbCharPos.SetParent(null);
        _tweenTarget.SetParent(null);
        _climbTargetHit.SetParent(null);
    }

    /// <summary>
    /// Field and animator parameter must change together: damping continues from the field, while
    /// ClimbIK weights the feet by the parameter.
    /// </summary>
    private void SetHangWeight(float weight)
    {
        _hangWeight = weight;
        _animator.SetFloat(ClimbParameters.HangWeight, weight);
    }

    private void Hang()
    {
        // The target is parented to the ledge, so its shift since the last frame is the ledge's
        // own movement. A shift of 0.12 is followed; one of 0.25 or more is taken as a jump and
        // ignored.
        var carried = _targetClimbCharPos.Position - _lastHitPoint;
        if (_updateTransform && carried.Length() < LongestFollowedMove)
        {
            _mover.SetPosition(Transform.Position + carried);
        }

        // Uses the stick and the context of the previous frame, as both are refreshed further on.
        ProccessInput();

        // Read before the check, so that LoseHold is given the collider held when the frame began.
        var held = _currentCollider;
        if (HasCurrentLedge())
        {
            KeepHold();
        }
        else
        {
            LoseHold(held);
        }

        UpdateContext();
    }

    private void KeepHold()
    {
        // Tested again because a press handled just before may have started a tween, which pinning
        // would fight.
        if (_updateTransform && !_isDoingTween)
        {
            _mover.SetPosition(GetCharacterPositionOnLedge());
            Transform.Rotation = GetCharacterRotationOnLedge();
        }

        // Still sees the last frame's stick, and may itself turn a corner through CornerOut.
        CheckLedgeSide();
        ProccesMovement();
        if (!_isLaunched)
        {
            _mover.ApplyRootMotion(Vector3.One);
        }

        Idle();
        // IsShimmyStopped also updates its stop flags, and the short circuit leaves them untouched
        // outside Idle.
        if (State == _context.Idle && !IsShimmyStopped())
        {
            _animator.DampFloat(ClimbParameters.Horizontal, _localCoordMove.X, InputDampTime);
        }
        else
        {
            _animator.SetFloat(ClimbParameters.Horizontal, 0);
        }

        _animator.DampFloat(ClimbParameters.Vertical, _localCoordMove.Y, InputDampTime);
        State.CornerIn(_context);
        _lastHitPoint = _targetClimbCharPos.Position;
        _timeWithoutLedge = 0;
    }

    private void LoseHold(Collider? held)
    {
        // Later frames may come with no collider; the last known one is kept for Block.
        _lostCollider = held ?? _lostCollider;
        _timeWithoutLedge += _updateTransform ? Clock.Delta : 0;
        _climbTargetHit.SetParent(null);
        // Keeps the next frame's carried distance to a single frame's movement.
        _lastHitPoint = _targetClimbCharPos.Position;
        if (_timeWithoutLedge > LongestWithoutLedge)
        {
            Block(_lostCollider);
            StopAbility();
        }
    }

    private void ProccesMovement()
    {
        // Normalised, so only the direction counts: a half-pushed stick at 45 degrees to the wall
        // still gives about (0.71, 0.71).
        var direction = _mover.GetRelativeInput(_action.Move).Normalized;
        _localCoordMove = new(Vector3.Dot(direction, Transform.Right), Vector3.Dot(direction, Transform.Forward));
    }

    private void ProccessInput()
    {
        if (_isJump)
        {
            _isJump = false;
            // One press can ask for both moves: (0, 0) gives only ClimbUp, (1, 0) only Jump, and
            // (0, 1) ClimbUp and then Jump, which goes to whatever state is current by then.
            if (Scalar.Approximately(_localCoordMove.X, 0) || _localCoordMove.Y > ClimbUpStick)
            {
                ClimbUp();
            }

            if (!_localCoordMove.IsTiny)
            {
                Jump();
            }
        }

        if (_isDrop)
        {
            _isDrop = false;
            Drop();
        }
    }

    private void UpdateContext()
    {
        _context.climb = this;
        _context.ik = _climbIK;
        _context.animator = _animator;
        _context.currentCollider = _currentCollider;
        _context.horizontalHit = _currentHorizontalHit;
        _context.topHit = _currentTopHit;
        _context.input = _localCoordMove;
    }
}
