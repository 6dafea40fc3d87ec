namespace Norvik.Items.Screens;

/// <summary>The ways in which the screens move a slot's stack. Each saves both containers.</summary>
public static class SlotMoves
{
    /// <inheritdoc cref="UserInventoryService.Move"/>
    public static void MoveTo(this InventorySlot source, InventorySlot target)
    {
        if (ServiceLocator.Resolve<UserInventoryService>() is not { } user)
            InventoryInstance.ReplaceWith(source.inventory, target.inventory, source.slotPosition, target.slotPosition);
        else if (!user.Move(source, target))
            MessageScreen.Toast("Inventory is Full!");
    }

    /// <summary>Adds the stack to another container and leaves what doesn't fit where it was. False if nothing moved.</summary>
    public static bool PourInto(this InventorySlot source, InventoryInstance destination)
    {
        if (source.Item is not { } stack || !destination.AddItem(stack))
            return false;

        if (stack.Count.Value > 0)
            source.inventory.InvokeEvents();
        else
            source.inventory.ClearSlot(source.slotPosition);
        return true;
    }
}
