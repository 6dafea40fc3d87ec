namespace Norvik.Onboarding;

/// <summary>Met by a change of the backpack after which a single slot holds the amount.</summary>
public class WaitForResourceAmount : ComponentIdConditionBase, IConfigWithoutId
{
    public InventoryItemConfig resourceConfig = null!;
    public int amountRequired = 1;

    protected override void Listen(TaskRuntime ctx)
    {
        var backpack = ServiceLocator.Require<UserInventoryService>().backpack;
        Subscriptions += backpack.Slots.Subscribe(_ =>
        {
            if (backpack.GetFirstSlot(item => item?.Config == resourceConfig && item.Count.Value >= amountRequired) is not null)
                Meet();
        });
    }
}
