namespace Norvik.Items;

public partial class InventoryInstance
{
    private const int MovesPerStack = 9;

    /// <summary>
    /// Moves a stack onto another slot: it joins a stack of the same item that has room (always announced), or the two slots swap.
    /// A move that would put an item into a slot that doesn't accept it changes nothing.
    /// </summary>
    public static void ReplaceWith(InventoryInstance from, InventoryInstance to, int fromCell, int toCell, bool invokeEvents = true)
    {
        if (!to.slots.HasIndex(toCell) || !from.slots.HasIndex(fromCell))
        {
            Log.Error("Invalide operation");
            return;
        }

        var (source, target) = (from.slots[fromCell], to.slots[toCell]);
        if (source == target || source.Item is not { } moving || !target.Accepts(moving) || !source.Accepts(target.Item))
            return;

        if (target.Item is { } stack && to.HasRoom(target, moving.Config, 1))
        {
            int moved = Math.Min(moving.Count.Value, to.StackSize(stack.Config) - stack.Count.Value);
            stack.Count.Value += moved;
            if (moved < moving.Count.Value)
                moving.Count.Value -= moved;
            else
                source.Item = null;

            to.InvokeEvents();
            from.InvokeEvents();
            return;
        }

        (source.Item, target.Item) = (target.Item, moving);
        from.Announce(invokeEvents);
        to.Announce(invokeEvents && to != from);
    }

    /// <summary>Changes the count of the stack in that slot, without bounds: it is not emptied at 0.</summary>
    public void ChangeAmount(int idx, int amount)
    {
        slots[idx].Item!.Count.Value += amount;
        InvokeEvents();
    }

    /// <summary>Moves the smaller half of a stack to the first empty slot.</summary>
    public void Split(int idx)
    {
        if (!CanSplit(idx))
            return;

        var stack = slots[idx].Item!;
        int half = stack.Count.Value / 2;
        ChangeAmount(idx, -half);
        AddItemByIndex(stack.CopyWithCount(half), GetFirstEmptySlot()!.slotPosition);
    }

    /// <summary>Moves everything that fits to another container.</summary>
    public void PutAll(InventoryInstance toInventory)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            for (int move = 0; move < MovesPerStack && slots[i].Item is { } stack; move++)
            {
                if (toInventory.GetFirstEmptySlot(stack) is not { } target)
                    break;

                ReplaceWith(this, toInventory, i, target.slotPosition, invokeEvents: false);
            }
        }

        InvokeEvents();
        toInventory.InvokeEvents();
    }
}
