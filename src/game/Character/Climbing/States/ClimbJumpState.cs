/*
 * EnterState picks one of four outcomes: a jump back, a hop to the ledge that FoundBestLedge
 * returns, a free sideways hop, or a return to idle. Each move goes through Begin, which sets the
 * _hasJump, _startTime and _targetDuration that IsUnderWay reads to hold off further requests. A
 * jump back has two stages: WaitJumpBackAnimation waits for the push-off, then launches the
 * character and replaces the provisional duration with that of the flight.
 */
namespace Norvik.Character;

/// <summary>Hops to the ledge that the stick points at, or jumps off the wall: backwards, or sideways where the ledge allows it.</summary>
public sealed partial class ClimbJumpState : ClimbStateBase
{
    private const string HopSideState = "Climb.Hop Side";
    private const float BackStick = -0.85f;
    private const float FreeHopStick = 0.4f;
    private const float FreeHopEndPhase = 0.4f;
    private const float FreeHopSpeed = 6, FreeHopLift = 4;
    private const float JumpBackLift = 3;
    /// <summary>
    /// Both must come before LeavingPhase, 0.9, at which a jump without a target ends the climb;
    /// otherwise the climb would end before the launch.
    /// </summary>
    private const float PushOffPhase = 0.6f, AimedPushOffPhase = 0.62f;
    /// <summary>
    /// The wait for the push-off renews _startTime on each frame, so the 10 seconds do not run down
    /// meanwhile. They only keep the move under way until the real duration is known.
    /// </summary>
    private const float WindUpDuration = 10, FlightDuration = 2;
    private const float Sideways = 0.3f;
    private const float Recovery = 0.1f;

    public string hopRightState = "Climb.Hop Right";
    public string hopLeftState = "Climb.Hop Left";
    public string hopUpState = "Climb.Hop Up";
    public string hopDropState = "Climb.Hop Drop";
    public string jumpBackState = "Climb.Jump From Wall";
    public float horizontalHopDuration = 0.5f;
    public float HopUpDuration = 0.25f;
    public float HopDropDuration = 0.25f;
    /// <summary>
    /// Divides the distance to give the flight's duration, so it must be above zero.
    /// </summary>
    public float jumpBackSpeed = 10;

    /// <summary>The easing of a jump back to a ledge.</summary>
    public Curve moveCurve = Curve.Linear;

    /// <summary>How far out from the face a reaching hand is sent.</summary>
    public float handZOffset = 0.4f;

    private bool _hasJump;
    private bool _jumpBack;
    private float _startTime;
    private float _targetDuration;
    private Routine? _windUp;

    public override void EnterState(ClimbStateContext context)
    {
        _jumpBack = false;
        if (IsUnderWay(_targetDuration))
        {
            return;
        }

        // Has to be settled before the search, which reads it to choose where to look and how to
        // rank.
        _jumpBack = context.input.Y < BackStick && context.animator.IsBraced();
        var target = FoundBestLedge(context);
        _hasJump = target is not null;
        if (_jumpBack)
        {
            JumpBack(context, target);
        }
        else if (target is not null)
        {
            Hop(context, target.Value);
        }
        else if (context.currentCollider?.Get<Ledge>() is { CanFreelyJump: true } && MathF.Abs(context.input.X) > FreeHopStick)
        {
            // Needs a Ledge component on the current collider: without a collider or that
            // component the pattern fails and the request ends in idle.
            HopFreely(context);
        }
        else
        {
            context.SetState(context.Idle);
        }
    }

    public override void ExitState(ClimbStateContext context)
    {
        _hasJump = false;
        _jumpBack = false;
        _startTime = Clock.Time - _targetDuration + Recovery;
        _availablePoints.Clear();
        // A move left early may still have a hand reaching, since ResetIK lets go only after 0.6
        // of the duration.
        context.ik.StopReaching();
    }

    public override void Idle(ClimbStateContext context)
    {
        if (!IsUnderWay(_targetDuration))
        {
            context.SetState(context.Idle);
        }
    }

    // Until the new ledge has been felt, a climb-up would be tried on the one left behind, and hand the second press on to a
    // second hop. So a press during a move is kept from that as long as from a jump.
    public override void ClimbUp(ClimbStateContext context)
    {
        // A hop up of 0.25 seconds blocks this for 0.5, the floor set by horizontalHopDuration; a
        // side hop of 0.5 blocks it for 0.6.
        if (!IsUnderWay(MathF.Max(horizontalHopDuration, _targetDuration + Recovery)))
        {
            context.SetState(context.ClimbUp);
        }
    }

    public override void Jump(ClimbStateContext context)
    {
        // Lets hops be chained: after a hop up of 0.25 seconds, a press counts from 0.35 on.
        if (!IsUnderWay(_targetDuration + Recovery))
        {
            EnterState(context);
        }
    }

    /// <summary>Calls off a jump back that has not left the wall yet, so that it cannot launch a character who no longer climbs.</summary>
    internal void Abandon()
    {
        _windUp?.Stop();
        _windUp = null;
    }

    private static Vector3 DirectionTo(ClimbStateContext context, in ClimbablePoint hold) =>
        (context.climb.GetCharacterPositionOnLedge(hold) - context.transform.Position).Normalized;

    private bool IsUnderWay(float duration) => _hasJump && Clock.Time - _startTime < duration;

    private void Begin(ClimbStateContext context, string state, float duration)
    {
        context.animator.CrossFade(state, Fade);
        (_hasJump, _startTime, _targetDuration) = (true, Clock.Time, duration);
    }

    private void Hop(ClimbStateContext context, in ClimbablePoint target)
    {
        var direction = DirectionTo(context, target);
        // The direction has length 1, so this is the sine of the angle from the vertical plane
        // through the body. Beyond 0.3, about 17 degrees, the hop counts as sideways: 1 up and 0.4
        // across gives 0.37.
        var rightwards = Vector3.Dot(direction, context.transform.Right);
        var reach = target.verticalHit.Point + (target.horizontalHit.Normal * handZOffset);
        if (rightwards > Sideways)
        {
            Begin(context, hopRightState, horizontalHopDuration);
            context.ik.SetRightHandJumpEffector(reach);
        }
        else if (rightwards < -Sideways)
        {
            Begin(context, hopLeftState, horizontalHopDuration);
            context.ik.SetLeftHandJumpEffector(reach);
        }
        else if (direction.Y > 0)
        {
            Begin(context, hopUpState, HopUpDuration);
        }
        else
        {
            Begin(context, hopDropState, HopDropDuration);
            context.ik.SetLeftHandJumpEffector(reach);
        }

        // Begin must have run by now, as both calls read the _targetDuration that it sets.
        context.climb.StartRoutine(ResetIK(context.ik, _targetDuration));
        context.climb.TweenTo(target, _targetDuration);
        context.climb.ResetClimbVars();
    }

    private void HopFreely(ClimbStateContext context)
    {
        var climb = context.climb;
        Begin(context, HopSideState, horizontalHopDuration);
        context.animator.SetBool(ClimbParameters.Mirror, context.input.X < 0);
        climb.FinishAfterAnimation(HopSideState, FreeHopEndPhase);
        climb.DisableTransformUpdate();
        climb.BlockCurrentLedge();
        climb.SetVelocity((context.transform.Right * MathF.Sign(context.input.X) * FreeHopSpeed) + (Vector3.Up * FreeHopLift));
    }

    private void JumpBack(ClimbStateContext context, ClimbablePoint? target)
    {
        // Marks the move as begun before the routine starts, so that requests during the wind-up
        // are already held off.
        Begin(context, jumpBackState, WindUpDuration);
        if (target is { } hold)
        {
            context.animator.SetBool(ClimbParameters.Mirror, Vector3.Dot(DirectionTo(context, hold), context.transform.Right) < 0);
        }
        else
        {
            context.climb.FinishAfterAnimation(jumpBackState, LeavingPhase);
        }

        context.climb.DisableTransformUpdate();
        // The direction away from the wall is taken now and handed over, so a turn during the
        // wind-up does not change the launch. The routine is kept for Abandon to stop.
        _windUp = context.climb.StartRoutine(WaitJumpBackAnimation(context, target, -context.transform.Forward));
    }

    private IEnumerator<Wait> WaitJumpBackAnimation(ClimbStateContext context, ClimbablePoint? target, Vector3 away)
    {
        var pushOff = target is null ? PushOffPhase : AimedPushOffPhase;
        // During the cross-fade the animator may still report the previous state, whose phase
        // means nothing here, so the name is checked along with the phase.
        while (context.animator.CurrentState() is var current && !(current.IsNamed(jumpBackState) && current.Phase >= pushOff))
        {
            _startTime = Clock.Time;
            yield return Wait.NextFrame;
        }

        var climb = context.climb;
        if (target is { } hold)
        {
            // A hold 3 away at speed 10 takes 0.3 seconds.
            _targetDuration = Vector3.Distance(context.transform.Position, climb.GetCharacterPositionOnLedge(hold)) / jumpBackSpeed;
            climb.TweenTo(hold, _targetDuration, moveCurve);
            climb.ResetClimbVars();
            climb.EnableTransformUpdate();
        }
        else
        {
            _targetDuration = FlightDuration;
            // Turns the character to face the flight, with its back to the wall.
            context.transform.Rotation = Quaternion.FromYaw(away.Yaw);
            climb.SetVelocity((away * jumpBackSpeed) + (Vector3.Up * JumpBackLift), gravity: true);
        }

        // Counts the flight from the push-off; set last, it goes with the new _targetDuration.
        _startTime = Clock.Time;
    }
}
