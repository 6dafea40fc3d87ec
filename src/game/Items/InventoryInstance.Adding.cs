namespace Norvik.Items;

public partial class InventoryInstance
{
    /// <summary>
    /// Moves items out of the model: onto stacks with room, then into one empty slot. True means that some were placed, not all:
    /// the rest stays in the model's count. <see cref="AddAll"/> goes on until nothing more fits.
    /// </summary>
    public bool AddItem(InventoryItemModel? item, bool invokeEvents = true)
    {
        if (item is not { Count.Value: > 0 } || GetFirstEmptySlot(item) is not { } slot)
            return false;

        var stack = slot.Item;
        int moved = Math.Min(item.Count.Value, StackSize(item.Config) - (stack?.Count.Value ?? 0));
        item.Count.Value -= moved;
        if (stack is null)
        {
            slot.Item = item.CopyWithCount(moved);
        }
        else
        {
            stack.Count.Value += moved;
            AddItem(item, invokeEvents);
        }

        Announce(invokeEvents);
        return true;
    }

    /// <summary>Puts the whole count into one slot, even past the stack size. False if there is no slot for it.</summary>
    public bool AddItem(InventoryItemConfig config, int count, bool invokeEvents = true)
    {
        if (GetFirstSlotWithConfig(config, 1) is not { } slot)
            return false;

        if (slot.Item is null)
            slot.Item = CreateItem(config, count);
        else
            slot.Item.Count.Value += count;

        Announce(invokeEvents);
        return true;
    }

    /// <summary>Places all that fits. True when nothing is left in the model.</summary>
    public bool AddAll(InventoryItemModel item, bool invokeEvents = true)
    {
        bool placedSome = false;
        while (AddItem(item, invokeEvents: false))
            placedSome = true;

        Announce(invokeEvents && placedSome);
        return item.Count.Value <= 0;
    }

    /// <summary>Places all that fits and announces once. Returns the models that still hold something.</summary>
    public List<InventoryItemModel> AddItems(IEnumerable<InventoryItemModel> items)
    {
        List<InventoryItemModel> left = [.. items.Where(item => !AddAll(item, invokeEvents: false))];
        InvokeEvents();
        return left;
    }

    /// <summary>Puts the model itself into that slot, if it is empty.</summary>
    public bool AddItemByIndex(InventoryItemModel item, int idx, bool invokeEvents = true)
    {
        if (!slots.HasIndex(idx) || slots[idx].Item is not null)
            return false;

        slots[idx].Item = item;
        Announce(invokeEvents);
        return true;
    }
}
