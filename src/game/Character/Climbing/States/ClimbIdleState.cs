namespace Norvik.Character;

/// <summary>Hanging and shimmying, from where every other move starts.</summary>
public sealed class ClimbIdleState : ClimbStateBase
{
    private const float SlowFade = 0.15f;

    // A state that finds nothing to do hands back at once, which must not restart the animation.
    private const float ShortestAbsence = 0.1f;

    public string climbIdleState = "Climb.Brace Idle";

    private float _exitTime;

    public override void EnterState(ClimbStateContext context)
    {
        if (Clock.Time - _exitTime > ShortestAbsence)
        {
            context.animator.CrossFade(climbIdleState, SlowFade);
        }
    }

    public override void ExitState(ClimbStateContext context) => _exitTime = Clock.Time;

    public override void ClimbUp(ClimbStateContext context) => context.SetState(context.ClimbUp);

    public override void Drop(ClimbStateContext context) => context.SetState(context.ClimbDrop);

    public override void Jump(ClimbStateContext context) => context.SetState(context.ClimbJump);

    public override void CornerOut(ClimbStateContext context) => context.SetState(context.CornerOut);

    public override void CornerIn(ClimbStateContext context) => context.SetState(context.CornerIn);
}
