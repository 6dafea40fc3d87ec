using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Pulls the character up onto the ledge, if there is room to stand behind it.</summary>
public sealed class ClimbUpState : ClimbStateBase
{
    private const string HangEndState = "Hang Climb Up - End";
    private const float Margin = 0.1f;

    public string braceClimbUpState = "Climb.Climb up";
    public string hangClimbUpState = "Climb.Hang Climb up";
    public LayerSet GroundLayers;
    public float sphereRadius = 0.3f;

    /// <summary>How far beyond the edge the character lands.</summary>
    public float horizontalOffset = 0.75f;

    /// <summary>The headroom that the landing needs.</summary>
    public float minHeight = 0.75f;

    /// <summary>How far above the landing the foot's bone is steered to, so that it is the sole that arrives there.</summary>
    public float ankleHeight;

    private Vector3 _targetPos;
    private bool _hasClimb;

    public override void EnterState(ClimbStateContext context)
    {
        _hasClimb = FreeToClimb(context);
        if (!_hasClimb)
        {
            context.SetState(context.Idle);
            return;
        }

        var state = context.animator.HangsFreely() ? hangClimbUpState : braceClimbUpState;
        context.animator.CrossFade(state, Fade);
        var awaited = state.Contains("Hang", StringComparison.Ordinal) ? HangEndState : state;
        context.climb.FinishAfterAnimation(awaited, _targetPos + (Vector3.Up * ankleHeight), context.transform.Rotation, LeavingPhase);
    }

    public override void ExitState(ClimbStateContext context) => _hasClimb = false;

    public override void Idle(ClimbStateContext context)
    {
        if (!_hasClimb)
        {
            context.SetState(context.Idle);
        }
    }

    private bool FreeToClimb(ClimbStateContext context)
    {
        var above = context.topHit.Point + (context.transform.Forward * horizontalOffset) + (Vector3.Up * minHeight);
        if (!Probe.Sphere(above, sphereRadius, Vector3.Down, out var floor, minHeight + 1, GroundLayers, Triggers.Ignore))
        {
            return false;
        }

        _targetPos = floor.Point;
        var low = _targetPos + (Vector3.Up * (sphereRadius + Margin));
        var high = _targetPos + (Vector3.Up * (minHeight - sphereRadius - Margin));
        return !Probe.Sphere(_targetPos, sphereRadius, Vector3.Up, out _, minHeight, GroundLayers, Triggers.Ignore)
            && !Overlap.AnyInCapsule(low, high, sphereRadius, GroundLayers, Triggers.Ignore);
    }
}
