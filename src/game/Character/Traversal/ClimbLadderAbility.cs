/*
 * Runs a climb in three phases, which UpdateAbility tells apart by _weight and _climbingUp: a
 * short slide onto the ladder, the climb itself, and the animated step over the top. ReadyToRun
 * does more than test: its search stores the ladder that OnStartAbility and the later phases use.
 * While the ability runs, gravity is off and the climb drives the mover's vertical velocity;
 * OnStopAbility hands control back, whichever way the climb ended.
 */
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Catches a ladder or a pipe from the air, climbs it with the stick between its limits, steps off at a top that allows it, and
/// lets go at the drop press.
/// </summary>
public sealed class ClimbLadderAbility : AbstractAbility
{
    private const float BlockSeconds = 2;
    private const float LimitMargin = 0.15f;
    private const float FacingAway = -0.1f;
    private const float InputDampTime = 0.1f;
    private const float EndPhase = 0.95f;

    public LayerSet ladderMask;

    /// <summary>The centre of the search for a ladder.</summary>
    public Transform grabReference = null!;

    public float overlapRange = 1;
    public string climbLadderAnimState = "Ladder";
    public string climbPipeAnimState = "Pipe";
    public string climbUpAnimState = "Climb.Climb up";
    public string ladderAnimFloat = "Vertical";
    public float climbSpeed = 1.2f;

    /// <summary>How far the character keeps from the line of the ladder.</summary>
    public float charOffset = 0.3f;

    public float smoothnessTime = 0.12f;

    private readonly List<Collider> _found = [];
    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    /// <summary>
    /// Written only by a successful search and not cleared at the end of a climb, so BlockLadder
    /// can still read it after the stop.
    /// </summary>
    private Ladder? _currentLadder;
    private Ladder? _blockedLadder;
    private float _blockedTime;
    private bool _stopDown;
    private bool _stopUp;
    private bool _climbingUp;
    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private Quaternion _startRotation;
    private Quaternion _targetRotation;
    private float _step;
    private float _weight;

    public Ladder? CurrentLadder => _currentLadder;

    public override bool ReadyToRun() => !_mover.IsGrounded() && FoundLadder();

    public override void OnStartAbility()
    {
        var ladder = _currentLadder!;
        _animator.CrossFade(ladder.climbType == ClimbUpType.Pipe ? climbPipeAnimState : climbLadderAnimState, 0.1f);
        // With gravity on, the mover would keep its own vertical velocity and ignore the one that
        // Climb asks for.
        _mover.DisableGravity();
        _mover.StopMovement();
        _weight = 0;
        // The share of the slide made per second: 0.12 seconds gives about 8.3, so _weight goes
        // from 0 to 1 in that time.
        _step = 1 / smoothnessTime;
        (_startPosition, _startRotation) = (Transform.Position, Transform.Rotation);
        (_targetPosition, _targetRotation) = PoseOn(ladder);
        _stopDown = _stopUp = _climbingUp = false;
    }

    public override void UpdateAbility()
    {
        if (_weight < 1)
        {
            _weight = Scalar.MoveTowards(_weight, 1, _step * Clock.Delta);
            _mover.SetPosition(Vector3.Lerp(_startPosition, _targetPosition, _weight));
            Transform.Rotation = Quaternion.Slerp(_startRotation, _targetRotation, _weight);
            return;
        }

        if (_climbingUp)
        {
            // The phase counts only once the cross-fade is over; the ability then ends at 95% of
            // the state.
            if (!_animator.IsFading() && _animator.CurrentState().Phase > EndPhase)
            {
                StopAbility();
            }

            return;
        }

        Climb(_currentLadder!);
    }

    /// <summary>
    /// Collision and root motion change only in the step over the top, but both are reset here
    /// regardless, so that a drop press in the middle of that step leaves nothing switched.
    /// </summary>
    public override void OnStopAbility()
    {
        _mover.EnableGravity();
        _capsule.EnableCollision();
        _mover.StopRootMotion();
    }

    /// <summary>Keeps the ladder in use from being caught again for two seconds.</summary>
    public void BlockLadder()
    {
        _blockedLadder = _currentLadder;
        _blockedTime = Clock.Time;
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The press means letting go only to a climber who is on a ladder; otherwise it belongs to whatever else is running.
        connections += _action.OnDropEvent.Subscribe(() =>
        {
            if (IsAbilityRunning)
            {
                // The character is still within reach in the air after letting go, so without the
                // block ReadyToRun could catch the same ladder again at once.
                StopAbility();
                BlockLadder();
            }
        });
    }

    private void Climb(Ladder ladder)
    {
        float y = Transform.Position.Y, height = _capsule.GetCapsuleHeight();
        float bottom = ladder.bottomLimit.Position.Y, top = ladder.topLimit.Position.Y;
        // Each stop latches when its limit is passed and lets go only 0.15 inside it, which
        // prevents flicker at the edge. With the bottom at 1, it sets at a height of 0.99 and
        // holds until the feet are above 1.15. The upper stop measures the head instead: with the
        // top at 5 and a height of 2, it sets once the feet pass 3.
        _stopDown = y < bottom || (_stopDown && y <= bottom + LimitMargin);
        _stopUp = top < y + height || (_stopUp && y + height >= top - LimitMargin);

        float v = _action.Move.Y;
        if (_stopDown && v < 0)
        {
            v = 0;
        }

        if (_stopUp && v > 0)
        {
            if (ladder.canClimbOnTop)
            {
                _animator.CrossFade(climbUpAnimState, 0.1f);
                // Root motion makes the mover skip its velocity, and with collision off the
                // animation moves the body directly, so the walker can't catch on the edge.
                _mover.ApplyRootMotion(Vector3.One);
                _capsule.DisableCollision();
                _climbingUp = true;
                return;
            }

            v = 0;
        }

        _animator.DampFloat(ladderAnimFloat, v, InputDampTime);
        _mover.Move(Vector3.Up * v * climbSpeed);
        // Tests the raw stick, because v is already 0 at the lower stop and would hide that the
        // player is still pulling down.
        if (_action.Move.Y < 0 && _mover.IsGrounded())
        {
            StopAbility();
        }
    }

    private bool FoundLadder()
    {
        Overlap.Sphere(grabReference.Position, overlapRange, _found, ladderMask, Triggers.Count);
        // Takes the first ladder that passes, not the nearest.
        foreach (var collider in _found)
        {
            if (collider.Get<Ladder>() is { } ladder
                && !(ladder == _blockedLadder && Clock.Time - _blockedTime < BlockSeconds)
                && CanGrab(ladder))
            {
                _currentLadder = ladder;
                return true;
            }
        }

        return false;
    }

    private bool CanGrab(Ladder ladder)
    {
        float y = Transform.Position.Y;
        // Facing may be up to about 96° away from the ladder, so a sideways jump still catches.
        // Feet and head may each overshoot their limit by 0.15; PoseOn then pulls the body back
        // inside.
        return Vector3.Dot(Transform.Forward, -ladder.climbDirection.Forward) >= FacingAway
            && y >= ladder.bottomLimit.Position.Y - LimitMargin
            && y + _capsule.GetCapsuleHeight() <= ladder.topLimit.Position.Y + LimitMargin;
    }

    private (Vector3, Quaternion) PoseOn(Ladder ladder)
    {
        var (point, outwards) = ladder.PositionAndDirection;
        var line = point + outwards * charOffset;
        float y = MathF.Max(Transform.Position.Y, ladder.bottomLimit.Position.Y);
        // With limits at 1 and 5 and a height of 2, feet at 0.9 are raised to 1 and feet at 3.1
        // lowered to 3. The upper limit is applied last, so it wins on a ladder shorter than the
        // body.
        y = MathF.Min(y, ladder.topLimit.Position.Y - _capsule.GetCapsuleHeight());
        return (line with { Y = y }, Quaternion.Facing(-outwards.Flat));
    }
}
