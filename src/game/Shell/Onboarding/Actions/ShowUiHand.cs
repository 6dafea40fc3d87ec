/*
 * Shows the hand on the UI element that componentId resolves to, from Enter until Exit; without
 * such an element none is shown.
 */
namespace Norvik.Onboarding;

public class ShowUiHand : ComponentIdActionsBase
{
    public HandAnimation animationType;

    public override void Enter(TaskRuntime ctx)
    {
        if (ctx.ResolveUI(componentId) is { } target)
            ctx.UiHand?.Show(target, animationType);
    }

    public override void Exit(TaskRuntime ctx) => ctx.UiHand?.Hide();

    public override string ToString() => $"ShowUiHand -> {ComponentId}";
}
