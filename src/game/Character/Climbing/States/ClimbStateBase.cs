namespace Norvik.Character;

/// <summary>One move on a ledge. The ability makes requests of the current state, which ignores those that it does not override.</summary>
public abstract class ClimbStateBase
{
    protected const float Fade = 0.1f;

    /// <summary>The phase of its animation at which a move that leaves the ledge ends the climb.</summary>
    protected const float LeavingPhase = 0.9f;

    private const float ReachShare = 0.6f;

    public virtual void Idle(ClimbStateContext context)
    {
    }

    public virtual void ClimbUp(ClimbStateContext context)
    {
    }

    public virtual void Drop(ClimbStateContext context)
    {
    }

    public virtual void Jump(ClimbStateContext context)
    {
    }

    public virtual void CornerOut(ClimbStateContext context)
    {
    }

    public virtual void CornerIn(ClimbStateContext context)
    {
    }

    public abstract void EnterState(ClimbStateContext context);

    public virtual void ExitState(ClimbStateContext context)
    {
    }

    protected static void IdleAfter(ClimbStateContext context, float startTime, float duration)
    {
        if (Clock.Time - startTime >= duration)
        {
            context.SetState(context.Idle);
        }
    }

    /// <summary>Ends the hands' reach once the better part of a move of that length is over.</summary>
    protected static IEnumerator<Wait> ResetIK(ClimbIK ik, float duration)
    {
        yield return Wait.Seconds(duration * ReachShare);
        ik.StopReaching();
    }
}
