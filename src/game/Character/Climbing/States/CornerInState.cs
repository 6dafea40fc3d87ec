/*
 * Entry looks sideways for a blocking face with FoundLedge and tweens the character onto its hold,
 * or returns to idle if the stick is too slack or nothing fits. _startTime is not reset on exit,
 * so it both times the way back to idle and keeps a new entry from restarting a crossing under
 * way.
 */
namespace Norvik.Character;

/// <summary>Crosses to a face that stands in the way of a shimmy.</summary>
public sealed class CornerInState : ClimbStateBase
{
    private const float TurningStick = 0.5f;
    private const float SameFace = -0.7f;
    private const float TopCastDistance = 1.5f;
    private const float LevelTop = 0.4f;

    public string rightCornerIn = "Climb.Hop Right";
    public string leftCornerIn = "Climb.Hop Left";
    public float cornerDuration = 0.3f;
    public float castSideDistance = 1.2f;
    public float castRadius = 0.2f;
    public float capsuleHeight = 0.2f;

    /// <summary>
    /// Makes the elapsed time infinite before the first crossing, so neither time check holds it
    /// up.
    /// </summary>
    private float _startTime = float.NegativeInfinity;

    public override void EnterState(ClimbStateContext context)
    {
        if (Clock.Time - _startTime < cornerDuration)
        {
            return;
        }

        if (MathF.Abs(context.input.X) <= TurningStick || FoundLedge(context) is not { } hold)
        {
            context.SetState(context.Idle);
            return;
        }

        context.climb.TweenTo(hold, cornerDuration);
        context.animator.CrossFade(context.input.X > 0 ? rightCornerIn : leftCornerIn, Fade);
        _startTime = Clock.Time;
    }

    public override void Idle(ClimbStateContext context) => IdleAfter(context, _startTime, cornerDuration);

    private ClimbablePoint? FoundLedge(ClimbStateContext context)
    {
        var grab = context.grabReference.Position;
        var side = context.transform.Right * MathF.Sign(context.input.X);
        // Faces come nearest first, so the first that passes is the nearest hold.
        foreach (var face in context.Probe.Faces(grab, capsuleHeight, castRadius, side, castSideDistance, context.climb.climbMask))
        {
            // The wall being climbed gives about -1 and is skipped; one at a right angle gives 0
            // and passes.
            if (Vector3.Dot(context.transform.Forward, face.Normal) >= SameFace
                && context.Probe.FindHold(face, grab.Y + 1, castRadius, TopCastDistance, LevelTop, out var hold)
                && context.climb.PositionFreeToClimb(hold.Snapped()))
            {
                return hold.Snapped();
            }
        }

        return null;
    }
}
