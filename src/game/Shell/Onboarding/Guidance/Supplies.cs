namespace Norvik.Onboarding;

/// <summary>Sees to it that no step fails for want of an item or of room for one.</summary>
public class Supplies
{
    /// <summary>What the player is not told to drop, unless it fills several slots.</summary>
    public List<InventoryItemConfig> essentials = [];

    private static UserInventoryService Inventory => ServiceLocator.Require<UserInventoryService>();

    private static InventoryInstance Backpack => Inventory.backpack;

    /// <summary>In the backpack and equipped.</summary>
    public static int Owned(InventoryItemConfig item) => Backpack.CountOf(item) + Inventory.equipped.CountOf(item);

    public static bool Owns(List<ItemCount> items)
    {
        foreach (var entry in items)
        {
            if (Owned(entry.Item) < entry.Count)
                return false;
        }

        return true;
    }

    /// <summary>Gives what is missing, as far as it fits. True when nothing is missing afterwards.</summary>
    public bool MakeUp(List<ItemCount> needs, bool mayGive)
    {
        for (int i = 0; mayGive && i < needs.Count; i++)
            MakeUp(needs[i]);

        return Owns(needs);
    }

    public void MakeUp(ItemCount? need)
    {
        if (need is not null && need.Count - Owned(need.Item) is > 0 and var missing && Backpack.AddItem(need.Item, missing))
            MessageScreen.Toast($"Spare {need.Item.Name} added to your backpack");
    }

    public bool IsShortOfRoom(Lead lead, bool supplied)
    {
        if (Backpack.GetFirstEmptySlot() is not null)
            return false;

        return lead.needsRoom || !supplied || lead.pickUp is { } wanted && Backpack.GetFirstSlotWithConfig(wanted.Item, 1) is null;
    }

    /// <summary>What a full backpack can best do without.</summary>
    public InventoryItemConfig? FindSpare()
    {
        InventoryItemConfig? repeated = null;
        for (int i = Backpack.Slots.Count - 1; i >= 0; i--)
        {
            if (Backpack.GetSlot(i).Item is not { } stack)
                continue;

            if (!essentials.Contains(stack.Config))
                return stack.Config;

            if (Backpack.CountOf(stack.Config) > stack.Count.Value)
                repeated = stack.Config;
        }

        return repeated;
    }
}
