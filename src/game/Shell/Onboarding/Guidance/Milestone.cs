/*
 * Answers yes-or-no questions about the player's progress from live game state such as the
 * inventories, the train and its tiles. IsReached picks the check for a milestone and stores
 * nothing between calls, so an answer can turn false again, as AxeEquipped does once the axe is
 * put away.
 */
using Norvik.Items.Loot;
using Norvik.Items.Shop;
using Norvik.World.Building;
using Norvik.World.Harvesting;
using Norvik.World.Tiles;
using Norvik.World.Train;

namespace Norvik.Onboarding;

/// <summary>Something that can be told from the game as it stands, however and whenever the player brought it about.</summary>
public enum Milestone
{
    HasAxe,
    AxeEquipped,
    /// <summary>
    /// Looks only at the current centre tile, so a tree felled on another tile does not count.
    /// </summary>
    TreeFelled,

    /// <summary>The box is the condition's component.</summary>
    BoxEmptied,

    Aboard,
    EngineBuilt,
    Fuelled,
    /// <summary>
    /// Also true when there are no local products at all.
    /// </summary>
    GiftsClaimed,
    MailClaimed,

    /// <summary>The train has left its first place.</summary>
    UnderWay,
}

internal static class Milestones
{
    private const string EngineIdentifier = "Engine";

    private static UserInventoryService Inventory => ServiceLocator.Require<UserInventoryService>();

    private static PlayerBody Player => ServiceLocator.Require<PlayerBody>();

    private static TrainView Train => ServiceLocator.Require<TrainView>();

    /// <summary>
    /// Only BoxEmptied reads the subject; a null one, or one without a box, gives false. UnderWay
    /// has no arm of its own and takes the default, as would a new milestone added without one:
    /// with index 0 it is reached once the centre tile's X drops below 0.
    /// </summary>
    public static bool IsReached(this Milestone milestone, Transform? subject) => milestone switch
    {
        Milestone.HasAxe => Inventory.backpack.GetFirstSlot(IsAxe) is not null || Milestone.AxeEquipped.IsReached(subject),
        Milestone.AxeEquipped => Inventory.equipped.GetFirstSlot(IsAxe) is not null,
        Milestone.TreeFelled => Train.tileGenerator.GetCurrentCentreTile().tileObjects.Exists(IsFelledTree),
        Milestone.BoxEmptied => subject?.Get<BaseBoxView>()?.inventory?.IsEmpty() == true,
        Milestone.Aboard => ServiceLocator.Require<StepGuide>().paths.IsAboard(Player.mover.Transform.Position),
        Milestone.EngineBuilt => IsEngineBuilt(),
        Milestone.Fuelled => Train.trankView.model.currentProgress.Value > 0,
        Milestone.GiftsClaimed => !ServiceLocator.Require<GameConfigs>().products.Exists(IsUnclaimedGift),
        Milestone.MailClaimed => Inventory.mail.IsEmpty(),
        _ => Train.tileGenerator.currentCenterIndex.Value > 0 || Train.tileGenerator.GetCurrentCentreTile().Transform.Position.X < 0,
    };

    private static bool IsEngineBuilt()
    {
        // Without a building manager the list is empty and the answer is false.
        var parts = BuildingManager.Instance?.Parts ?? [];
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].Identifier == EngineIdentifier)
                return true;
        }

        return false;
    }

    private static bool IsAxe(InventoryItemModel? item) => item?.Config is ToolItemConfig { data.toolType: ToolType.Axe };

    private static bool IsFelledTree(WorldObject thing) =>
        thing is RandomizedTileObject { destoryed.Value: true } && thing.Get<ResourceNode>() is { RequiredTool: ToolType.Axe };

    private static bool IsUnclaimedGift(BaseProductData product) => product is LocalProductData && !product.IsPurchased();
}
