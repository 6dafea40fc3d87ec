using Ventra.UI;

namespace Norvik.Items;

/// <summary>Stands in for a config that the game no longer has, so that a saved stack can still be shown, moved and dropped.</summary>
public sealed class UnknownItemConfig : InventoryItemConfig
{
    public const string IconPath = "ItemIcons/Unknown";

    public UnknownItemConfig(string assetName, bool stackable)
    {
        AssetName = assetName;
        isStackable = stackable;
        itemName = "Unknown item";
        icon = AssetRegistry.Load<Sprite>(IconPath);
        description = "This version of the game does not know what it is.";
    }
}
