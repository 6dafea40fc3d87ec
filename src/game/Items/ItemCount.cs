namespace Norvik.Items;

/// <summary>A number of one item, as a designer lists it.</summary>
public class ItemCount
{
    public int Count;
    public InventoryItemConfig Item = null!;

    public InventoryItemModel ToModel() => Item.ToModel(Count);
}
