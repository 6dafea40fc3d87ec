/*
 * Entry asks CanCornerOut for a hold on the side that cornerSide names, tweens the character there
 * and stamps _startTime. Without a hold it falls back on Idle, which returns to the idle state
 * only once cornerDuration has passed since the last crossing.
 */
namespace Norvik.Character;

/// <summary>Swings round the end of the ledge, onto a face that turns away from the character.</summary>
public sealed class CornerOutState : ClimbStateBase
{
    private const float SameFace = 0.5f;

    public string rightCornerOut = "Climb.Right Corner Out";
    public string leftCornerOut = "Climb.Left Corner Out";
    public float cornerDuration = 0.3f;
    public float castSideDistance = 1.2f;
    public float castRadius = 0.2f;
    public float castHeight = 0.5f;

    /// <summary>Set by the ability before each request.</summary>
    public CornerSide cornerSide;

    /// <summary>
    /// Lets a first entry that finds no hold return to idle at once, since the elapsed time is
    /// infinite.
    /// </summary>
    private float _startTime = float.NegativeInfinity;

    public override void EnterState(ClimbStateContext context)
    {
        if (CanCornerOut(context) is not { } hold)
        {
            Idle(context);
            return;
        }

        context.climb.TweenTo(hold, cornerDuration);
        context.animator.CrossFade(cornerSide == CornerSide.Left ? leftCornerOut : rightCornerOut, Fade);
        _startTime = Clock.Time;
    }

    public override void Idle(ClimbStateContext context) => IdleAfter(context, _startTime, cornerDuration);

    /// <summary>The nearest hold round the corner, looked for from beside and beyond it.</summary>
    private ClimbablePoint? CanCornerOut(ClimbStateContext context)
    {
        var (climb, grab, forward) = (context.climb, context.grabReference.Position, context.transform.Forward);
        var side = context.transform.Right * (cornerSide == CornerSide.Right ? 1 : -1);
        // Starts 1.2 past the grab reference and 1 deeper than it, then sweeps back towards the
        // character, to meet the side face that a forward cast would miss.
        var start = grab + (side * castSideDistance) + forward;
        var above = climb.sphereCastMaxHeight;
        ClimbablePoint? best = null;
        foreach (var face in context.Probe.Faces(start, castHeight, castRadius, -side, castSideDistance, climb.climbMask))
        {
            if (!context.Probe.FindHold(face, grab.Y + above, climb.sphereCastRadius, above + 1, LedgeProbe.AnySlope, out var hold))
            {
                continue;
            }

            hold = hold.Snapped();
            var distance = Vector3.Distance(context.transform.Position, climb.GetCharacterPositionOnLedge(hold));
            // The current face gives about 1 and is refused; one round a square corner gives 0.
            // The limit of 0.5 asks for a turn of at least 60 degrees. The comparison with a null
            // factor is false, so the first hold is taken.
            if (Vector3.Dot(hold.horizontalHit.Normal, -forward) <= SameFace && climb.PositionFreeToClimb(hold)
                && !(distance >= best?.factor))
            {
                best = hold with { factor = distance };
            }
        }

        return best;
    }
}
