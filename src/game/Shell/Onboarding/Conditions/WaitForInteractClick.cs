namespace Norvik.Onboarding;

/// <summary>Met when the player uses the object.</summary>
public class WaitForInteractClick : TargetConditionBase
{
    protected override void Watch(TaskRuntime ctx, ITargetObject target) => Subscriptions += target.OnInteractedEvent.Subscribe(() =>
    {
        Hand(ctx)?.Hide();
        Arrow(ctx)?.DisableArrow();
        Meet();
    });
}
