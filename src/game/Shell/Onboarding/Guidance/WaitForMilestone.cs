namespace Norvik.Onboarding;

/// <summary>Met by owning the items, or by any of the milestones: the step's own, and later ones that make it pointless.</summary>
public class WaitForMilestone : PolledCondition
{
    public List<ItemCount> items = [];
    public List<Milestone> anyOf = [];

    public override bool IsMet(TaskRuntime ctx)
    {
        foreach (var milestone in anyOf)
        {
            if (milestone.IsReached(ctx.ResolveTransform(componentId)))
                return true;
        }

        return items.Count > 0 && Supplies.Owns(items);
    }
}
