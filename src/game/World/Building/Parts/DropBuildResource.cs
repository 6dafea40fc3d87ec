using Norvik.Items.Drops;

namespace Norvik.World.Building;

/// <summary>A destroyed part leaves one of each item that its model cost.</summary>
public sealed class DropBuildResource : SceneComponent
{
    private const float DropHeight = 0.5f;

    /// <summary>Towards the middle of the track, or what a wall on the deck's edge leaves would fall overboard.</summary>
    private const float StepInwards = 0.5f;

    private BuildingPart? m_BuildingPart => field ??= GetInParents<BuildingPart>();

    protected override void OnCreate() => m_BuildingPart?.OnDemolished.Add(Refund);

    private void Refund()
    {
        var price = m_BuildingPart!.m_ModelSettings.GetCurrentModelResources();
        List<InventoryItemModel> items = [.. price.Select(need => need.resourceConfig?.ToModel(1)).OfType<InventoryItemModel>()];
        var place = Transform.Position.MovedTowards(Transform.Position.WithZ(0), StepInwards) + Vector3.Up * DropHeight;
        if (items.Count > 0)
            ServiceLocator.Require<DropService>().DropItems(items, place, isOutside: false);
    }
}
