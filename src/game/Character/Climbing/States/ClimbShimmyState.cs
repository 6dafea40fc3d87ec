namespace Norvik.Character;

/// <summary>A shimmy as a state of its own. The context has none, since the idle state shimmies, and it cannot be entered.</summary>
public sealed class ClimbShimmyState : ClimbStateBase
{
    public string horizontalFloat = ClimbParameters.Horizontal;

    public override void EnterState(ClimbStateContext context) => throw new NotImplementedException();

    public override void ExitState(ClimbStateContext context) => throw new NotImplementedException();

    public override void ClimbUp(ClimbStateContext context) => Leave(context, context.ClimbUp);

    public override void Idle(ClimbStateContext context) => Leave(context, context.Idle);

    public override void Jump(ClimbStateContext context) => Leave(context, context.ClimbJump);

    private void Leave(ClimbStateContext context, ClimbStateBase next)
    {
        context.animator.SetFloat(horizontalFloat, 0);
        context.SetState(next);
    }
}
