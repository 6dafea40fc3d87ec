using Norvik.Items.Drops;
using Ventra.UI;

namespace Norvik.Items;

/// <summary>What an item is. Its saved half is the <see cref="InventoryItemModel"/>, which finds it again by its asset name.</summary>
public class InventoryItemConfig : DataAsset
{
    public string itemName = "";
    public Sprite? icon;
    public string description = "";

    /// <summary>The typed slots that accept the item.</summary>
    public List<SlotType> slotTypes = [];

    /// <summary>Shown when a single one lies in the world.</summary>
    public BaseDropView? dropTemplate;

    public bool isStackable;

    /// <summary>Under which of the crafting window's tabs the recipes that make it are listed.</summary>
    public ItemCategory category;

    public string Id => AssetName;

    /// <summary>The name that the player reads.</summary>
    public string Name => itemName.IsNullOrEmpty() ? AssetName.SplitCamelCase().Replace('_', ' ') : itemName;

    public virtual Type modelType => typeof(InventoryItemModel);

    public virtual InventoryItemModel ToModel(int amount) => InventoryInstance.CreateItem(this, amount);
}
