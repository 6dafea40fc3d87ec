/*
 * Gathers the loaded assets in fields that other code reads directly or, for items, searches by
 * name. The base class handles the loading, and the constructor then prepares the gift products.
 */
using Ferrow.Audio;
using Norvik.Items.Crafting;
using Norvik.Items.Shop;
using Norvik.Items.Tasks;
using Norvik.World.Tiles;
using Norvik.World.Train;

namespace Norvik.Items;

/// <summary>Every designer's asset that the game looks up while it runs, loaded when this is made.</summary>
public sealed class GameConfigs : ConfigStorage
{
    [LoadFromResources]
    public List<InventoryItemConfig> items = [];

    [LoadFromResources]
    public List<CraftConfig> crafts = [];

    [LoadFromResources]
    public List<BaseProductData> products = [];

    [LoadFromResources]
    public List<TaskConfig> tasks = [];

    [LoadFromResources]
    public List<TileView> tiles = [];

    [LoadFromResources]
    public StartingUserData startingUserData = null!;

    [LoadFromResources]
    public TrainUpgradeConfig trainUpgradeData = null!;

    [LoadFromResources]
    public AudioLibrary audioLibrary = null!;

    public GameConfigs()
    {
        // Runs after the base constructor, and needs products to be filled by then: on an empty
        // list no gift is initialised.
        foreach (var gift in products.OfType<LocalProductData>())
            gift.Init();
    }

    /// <summary>
    /// Compares exact names, case included, from the start of the list; null if none matches.
    /// </summary>
    public InventoryItemConfig? FindItem(string assetName) => items.Find(item => item.AssetName == assetName);
}
