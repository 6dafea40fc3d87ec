using Ferrow.Prefs;
using Norvik.Items.Crafting;

namespace Norvik.Shell;

// The flat list of items.
public partial class User
{
    public readonly AutoSaver<int> InventoryMaxSize = new("Inventory/MaxSize", 90);

    private readonly AutoSaverList<InventoryItemModel> inventory = new("Inventory/Items");

    public IReadOnlyReactiveList<InventoryItemModel> Inventory => inventory;

    private static GameConfigs Configs => ServiceLocator.Require<GameConfigs>();

    public void IncreaseInventorySize(int count) => InventoryMaxSize.Value += count;

    public void ChangeAmount(InventoryItemModel item, int amount)
    {
        item.Count.Value += amount;
        inventory.Save();
    }

    /// <summary>Adds one to a stack that is listed already, and returns it. It starts no stack: null means that nothing was added.</summary>
    public InventoryItemModel? CreateItemInInventory(InventoryItemConfig? config)
    {
        if (config is null)
        {
            Log.Error("Config is null");
            return null;
        }

        var stack = config.isStackable ? FindStack(config) : null;
        if (stack is not null)
            ChangeAmount(stack, 1);
        return stack;
    }

    /// <summary>Changes nothing: only <see cref="Disassemble"/> takes items off the list.</summary>
    public void RemoveItemFromInventory(InventoryItemConfig config, int count) => FindStack(config);

    /// <summary>Half of each ingredient of the item's recipe, rounded down.</summary>
    public List<CraftingPart> GetDisassembleOffer(InventoryItemModel item)
    {
        if (Configs.crafts.Find(craft => craft.Result == item.Config) is { } recipe)
            return recipe.parts.ConvertAll(part => new CraftingPart { Item = part.Item, Count = part.Count / 2 });

        Log.Info("Craft not exist for current item");
        return [];
    }

    public void Disassemble(InventoryItemModel item)
    {
        if (!inventory.Contains(item))
        {
            Log.Error("Inventory not contains item");
            return;
        }

        foreach (var part in GetDisassembleOffer(item))
            CreateItems(part.Item, part.Count);
        inventory.Remove(item);
    }

    /// <summary>Deletes the whole saved game, not only the profile.</summary>
    public void FillWithDefaultValues()
    {
        PrefsPro.DeleteAllLayers();
        foreach (var entry in Configs.startingUserData.startingInventory)
            CreateItems(entry.Item, entry.Count);
    }

    private InventoryItemModel? FindStack(InventoryItemConfig config) => inventory.Find(item => item.Config == config);

    private void CreateItems(InventoryItemConfig config, int count)
    {
        for (int i = 0; i < count; i++)
            CreateItemInInventory(config);
    }
}
