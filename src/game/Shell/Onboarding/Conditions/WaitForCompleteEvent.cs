using Norvik.World.Harvesting;

namespace Norvik.Onboarding;

/// <summary>Met when the resource node beside the task component is finished.</summary>
public class WaitForCompleteEvent : ComponentIdConditionBase
{
    protected override void Listen(TaskRuntime ctx) =>
        Subscriptions += ctx.ResolveTransform(componentId)?.Get<ResourceNode>()?.OnCompleteEvent.Subscribe(Meet);
}
