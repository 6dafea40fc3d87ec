using Norvik.Items.Drops;

namespace Norvik.World.Building;

/// <summary>A destroyed part leaves one of each item that its model cost.</summary>
public sealed class DropBuildResource : SceneComponent
{
    private const float DropHeight = 0.5f;

    private BuildingPart? m_BuildingPart => field ??= GetInParents<BuildingPart>();

    protected override void OnCreate() => m_BuildingPart?.OnDemolished.Add(Refund);

    private void Refund()
    {
        var price = m_BuildingPart!.m_ModelSettings.GetCurrentModelResources();
        List<InventoryItemModel> items = [.. price.Select(requirement => requirement.resourceConfig?.ToModel(1)).OfType<InventoryItemModel>()];
        if (items.Count > 0)
            ServiceLocator.Require<DropService>().DropItems(items, Transform.Position + Vector3.Up * DropHeight, isOutside: false);
    }
}
