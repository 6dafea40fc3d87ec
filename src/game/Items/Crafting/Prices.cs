namespace Norvik.Items.Crafting;

/// <summary>Checking and taking a list of ingredients.</summary>
public static class Prices
{
    /// <summary>Entries that name the same item count together.</summary>
    public static bool CanPay(this InventoryInstance inventory, IReadOnlyList<CraftingPart> price)
    {
        for (int i = 0; i < price.Count; i++)
        {
            if (!inventory.HasItem(price[i].Item, price.TotalOf(price[i].Item)))
                return false;
        }

        return true;
    }

    /// <summary>Takes all of the price, or nothing.</summary>
    public static bool TryPay(this InventoryInstance inventory, IReadOnlyList<CraftingPart> price)
    {
        if (!inventory.CanPay(price))
            return false;

        foreach (var part in price)
            inventory.RemoveItem(part.Item, part.Count);
        return true;
    }

    public static int TotalOf(this IReadOnlyList<CraftingPart> price, InventoryItemConfig item)
    {
        int total = 0;
        for (int i = 0; i < price.Count; i++)
        {
            if (price[i].Item == item)
                total += price[i].Count;
        }

        return total;
    }
}
