namespace Norvik.Items.Crafting;

/// <summary>One entry of a price.</summary>
public class CraftingPart
{
    public int Count;
    public InventoryItemConfig Item = null!;
}
