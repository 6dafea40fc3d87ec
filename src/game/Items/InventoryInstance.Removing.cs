namespace Norvik.Items;

public partial class InventoryInstance
{
    /// <summary>Takes from the stacks that have the model's id. What is missing is not reported.</summary>
    public void RemoveItem(InventoryItemModel item, int count, bool invokeEvents = true) =>
        Remove(stack => stack.Id == item.Id, count, invokeEvents);

    /// <summary>Takes from the stacks of that item, in slot order. What is missing is not reported.</summary>
    public void RemoveItem(InventoryItemConfig config, int count, bool invokeEvents = true) =>
        Remove(stack => stack.Config == config, count, invokeEvents);

    /// <summary>Takes from the first stack that matches, and returns what is left of it.</summary>
    public InventoryItemModel? RemoveFirst(Predicate<InventoryItemModel?> predicate, int count)
    {
        var slot = GetFirstSlot(predicate);
        if (slot?.Item is { } item)
            RemoveItem(item, count);
        return slot?.Item;
    }

    public void ClearSlot(int idx, bool invokeEvents = true)
    {
        if (slots[idx].Item is null)
            return;

        slots[idx].Item = null;
        Announce(invokeEvents);
    }

    public void ClearSlot(InventoryItemModel item, bool invokeEvents = true)
    {
        if (GetFirstSlot(stack => stack?.Id == item.Id) is { } slot)
            ClearSlot(slot.slotPosition, invokeEvents);
        RemoveItem(item, item.Count.Value, invokeEvents);
    }

    public void Clear()
    {
        foreach (var slot in slots)
            slot.Item = null;
        InvokeEvents();
    }

    /// <summary>Wears down a durable, unstackable item in one of this container's slots. At zero it is gone.</summary>
    public void DamageItem(InventorySlot? slot, int damage)
    {
        if (slot?.Item is not { Config: IDestroyableItem and InventoryItemConfig { isStackable: false } } item || !slots.Contains(slot))
            return;

        item.Health.Value -= damage;
        if (item.Health.Value <= 0)
            RemoveItem(item, 1, invokeEvents: false);
        InvokeEvents();
    }

    /// <summary>Uses up one of the stack in that slot, if it is something that can be used.</summary>
    public bool Use(int slotPosition)
    {
        if (slots[slotPosition].Item is not { Config: IUsableItem usable } item || !usable.CanUse())
            return false;

        usable.Use();
        RemoveItem(item, 1);
        return true;
    }

    private void Remove(Predicate<InventoryItemModel> match, int count, bool invokeEvents)
    {
        if (count <= 0)
            return;

        for (int i = 0; i < slots.Count && count > 0; i++)
        {
            if (slots[i].Item is not { } stack || !match(stack))
                continue;

            int taken = Math.Min(count, stack.Count.Value);
            count -= taken;
            stack.Count.Value -= taken;
            if (stack.Count.Value <= 0)
                slots[i].Item = null;
        }

        Announce(invokeEvents);
    }
}
