using Norvik.World.Building;

namespace Norvik.Onboarding;

/// <summary>Met when the player places a part whose identifier is the component's id.</summary>
public class WaitForBuildByPlacer : ComponentIdConditionBase
{
    protected virtual string PartIdentifier => ComponentId;

    protected override void Listen(TaskRuntime ctx) => Subscriptions += BuildingPlacer.Instance?.onBuildPlaced.Subscribe(part =>
    {
        if (part.Identifier == PartIdentifier)
            Meet();
    });
}
