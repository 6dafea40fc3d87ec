/*
 * Points the arrow at the transform that componentId resolves to, and hides it again on Exit.
 */
namespace Norvik.Onboarding;

public class ShowWorldArrow : ComponentIdActionsBase
{
    public override void Enter(TaskRuntime ctx)
    {
        if (ctx.ResolveTransform(componentId) is { } target)
            ctx.WorldArrow?.Show(target);
    }

    public override void Exit(TaskRuntime ctx) => ctx.WorldArrow?.Hide();
}
