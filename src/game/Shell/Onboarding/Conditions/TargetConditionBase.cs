namespace Norvik.Onboarding;

/// <summary>The pointers that a condition drives.</summary>
[Flags]
public enum WaitOptions
{
    None = 0,
    HandVisibility = 1,
    WorldArrow = 2,
}

/// <summary>Leads to a world object: with the arrow while it is out of reach, and with the hand, where that last pointed, within.</summary>
public abstract class TargetConditionBase : ComponentIdConditionBase
{
    private const float RecheckSeconds = 0.1f;

    public WaitOptions options = WaitOptions.HandVisibility | WaitOptions.WorldArrow;

    public override void Unbind(TaskRuntime ctx)
    {
        Hand(ctx)?.Hide();
        Arrow(ctx)?.DisableArrow();
        base.Unbind(ctx);
    }

    protected override void Listen(TaskRuntime ctx)
    {
        Hand(ctx)?.Hide();
        if (ctx.ResolveTransform(componentId) is not { } place)
            return;

        // First, as it is the arrow that makes a plain object a target.
        Arrow(ctx)?.Show(place);
        if (place.Get<ITargetObject>() is not { } target)
            return;

        Watch(ctx, target);
        Subscriptions += target.Highlighted.Subscribe(_ => Follow(ctx, place, target));
        if (target.Highlighted.Value)
            Subscriptions.Add(Tween.Delay(RecheckSeconds, () => Follow(ctx, place, target)).Kill);
        else
            ctx.UiHand?.Hide();
    }

    protected virtual void Watch(TaskRuntime ctx, ITargetObject target)
    {
    }

    protected virtual void Follow(TaskRuntime ctx, Transform place, ITargetObject target)
    {
        Hand(ctx)?.VisibilityState(target.Highlighted.Value);
        if (target.Highlighted.Value)
            Arrow(ctx)?.Hide();
        else
            Arrow(ctx)?.Show(place);
    }

    protected UiHandPointer? Hand(TaskRuntime ctx) => options.HasFlag(WaitOptions.HandVisibility) ? ctx.UiHand : null;

    protected WorldArrowPointer? Arrow(TaskRuntime ctx) => options.HasFlag(WaitOptions.WorldArrow) ? ctx.WorldArrow : null;
}
