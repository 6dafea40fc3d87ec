/*
 * Entry makes the whole decision: a braced hang with a usable hold below is tweened onto that
 * hold, while any other case plays the falling animation, ends the climb and blocks the ledge just
 * left. FoundLedgeToDrop picks the hold with the context's probe. Entry also stamps _startTime,
 * from which Idle requests measure dropDuration before they hand back to the idle state.
 */
namespace Norvik.Character;

/// <summary>Drops to the ledge below from a braced hang, and otherwise lets go.</summary>
public sealed class ClimbDropState : ClimbStateBase
{
    private const float TopRadius = 0.2f;
    private const float SameFace = 0.7f;

    public string dropToFall = "Climb.Braced Drop";
    public string dropHop = "Climb.Hop Drop";
    public float dropDuration = 0.3f;
    public float maxHeightBelow = 1.5f;
    public float maxCastingDistance = 1.5f;
    public float castRadius = 0.75f;

    private float _startTime;

    public override void EnterState(ClimbStateContext context)
    {
        if (context.animator.IsBraced() && FoundLedgeToDrop(context) is { } lower)
        {
            context.animator.CrossFade(dropHop, Fade);
            context.climb.TweenTo(lower, dropDuration);
            context.ik.SetLeftHandJumpEffector(lower.verticalHit.Point);
            // Frees the left hand at 0.6 of the move, 0.18 of 0.3 seconds.
            context.climb.StartRoutine(ResetIK(context.ik, dropDuration));
        }
        else
        {
            context.animator.CrossFade(dropToFall, Fade);
            context.climb.FinishAfterAnimation(dropToFall, LeavingPhase);
            context.climb.BlockCurrentLedge();
        }

        _startTime = Clock.Time;
    }

    public override void ExitState(ClimbStateContext context) => _startTime = 0;

    public override void Idle(ClimbStateContext context) => IdleAfter(context, _startTime, dropDuration);

    /// <summary>Of the holds below, the one that is most nearly straight down.</summary>
    private ClimbablePoint? FoundLedgeToDrop(ClimbStateContext context)
    {
        var (climb, grab, forward) = (context.climb, context.grabReference.Position, context.transform.Forward);
        var height = maxHeightBelow + (2 * castRadius);
        // Puts the capsule's top level with the grab reference: it is 1.5 + 2 * 0.75 = 3 high and
        // centred 1.5 lower. Starting 1.5 behind keeps near faces from being touched at distance
        // 0, which the probe discards.
        var start = grab + (Vector3.Down * height / 2) - (forward * maxCastingDistance);
        ClimbablePoint? best = null;
        foreach (var face in context.Probe.Faces(start, height, castRadius, forward, 2 * maxCastingDistance, climb.climbMask))
        {
            if (!context.Probe.FindHold(face, grab.Y, TopRadius, maxHeightBelow, LedgeProbe.AnySlope, out var hold))
            {
                continue;
            }

            hold = hold.Snapped();
            // 1 is straight down, 0 level, and below 0 a way that rises.
            var steepness = -(climb.GetCharacterPositionOnLedge(hold) - context.transform.Position).Normalized.Y;
            // Comparing with a null factor yields false, so the negated test lets the first hold
            // in. On a tie the earlier one stays.
            if (climb.PositionFreeToClimb(hold) && Vector3.Dot(-hold.horizontalHit.Normal, forward) >= SameFace
                && !(steepness <= best?.factor))
            {
                best = hold with { factor = steepness };
            }
        }

        return best;
    }
}
