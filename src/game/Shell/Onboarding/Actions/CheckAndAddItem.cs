/*
 * Passes its items to the runtime when the step is entered, without holding the step.
 */
namespace Norvik.Onboarding;

/// <inheritdoc cref="OnboardingManager.CheckAndAddItems"/>
public class CheckAndAddItem : ComponentIdActionsBase, IConfigWithoutId
{
    public ItemCount[] items = [];

    public override void Enter(TaskRuntime ctx) => ctx.CheckAndAddItems(items);
}
