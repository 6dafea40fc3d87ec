using Norvik.Items.Screens;
using Norvik.World.Building;

namespace Norvik.Items.Loot;

/// <summary>A box that the player builds. Its contents are saved under its part's unique id.</summary>
public class SmallBuildingBox : BaseBoxView
{
    private BuildingPart _part => Require<BuildingPart>();

    protected override void OnCreate() => _part.House(this, Dismantle);

    private InventoryInstance[] Dismantle()
    {
        if (isOpen.Value)
            WindowManager.Instance.CloseTop<BoxScreen>();
        InitInventory();
        return [inventory!];
    }
}
