namespace Norvik.Onboarding;

/// <summary>Leaves only one item's cell of a panel clickable.</summary>
public class PatchItemByConfig : ComponentIdActionsBase
{
    public InventoryItemConfig config = null!;

    public override void Enter(TaskRuntime ctx) => ctx.ResolvePatch(componentId, patch => patch?.Show(config));
}
