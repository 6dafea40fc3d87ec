using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>A window of inventory panels in which one stack at a time is picked for the buttons to act on.</summary>
public abstract class ItemPickingScreen : WindowBase
{
    public readonly Reactive<InventoryItemViewUI?> selectedItem = new();

    public Button splitBtn = null!;

    /// <summary>Describes the picked item.</summary>
    public ItemInfoPanel? details;

    /// <summary>The picked slot, while it holds something.</summary>
    protected InventorySlot? Picked => selectedItem.Value is { Object.IsActive: true, SlotModel: { Item: not null } slot } ? slot : null;

    public bool IsValidSelected() => Picked is not null;

    /// <summary>Sets the buttons for what is picked.</summary>
    protected abstract void ShowActions(InventorySlot? picked, bool canSplit);

    /// <summary>Until the window closes, keeps the highlight and the buttons in step with the pick, and lets it be split.</summary>
    protected void FollowSelection()
    {
        connections += selectedItem.Buffer((previous, next) =>
        {
            previous?.Highlight(false);
            next?.Highlight(true);
            details?.Show(Picked?.Item?.Config);
            ShowActions(Picked, Picked is { } slot && slot.inventory.CanSplit(slot.slotPosition));
        });
        OnPickedClick(splitBtn, slot =>
        {
            slot.inventory.Split(slot.slotPosition);
            Pick(null);
        });
    }

    protected void ShowPanel(InventoryPanel panel, InventoryInstance container, bool twoTaps, Predicate<InventorySlot>? filter = null) =>
        panel.Show(container, Pick, _ => Pick(null), filter, selectedItem, twoTaps);

    /// <summary>Sets the buttons afresh even when the cell is picked already.</summary>
    protected void Pick(InventoryItemViewUI? cell)
    {
        if (selectedItem.Value == cell)
            selectedItem.InvokeEvents();
        else
            selectedItem.Value = cell;
    }

    /// <summary>Until the window closes, a click on the button acts on the picked slot, if there is one.</summary>
    protected void OnPickedClick(Button button, Action<InventorySlot> act) => connections += button.Subscribe(() =>
    {
        if (Picked is { } slot)
            act(slot);
    });

    protected void Transfer(InventorySlot slot, InventoryInstance destination)
    {
        if (slot.PourInto(destination))
            Pick(null);
    }

    protected void Use(InventorySlot slot)
    {
        slot.inventory.Use(slot.slotPosition);
        Pick(slot.Item is null ? null : selectedItem.Value);
    }

    /// <summary>What the equipment slot held takes the stack's place. False when no equipment slot is for such an item.</summary>
    protected bool Equip(InventorySlot slot)
    {
        if (ServiceLocator.Require<UserInventoryService>().GetEquipSlot(slot.Item?.Config) is not { } target)
            return false;

        slot.MoveTo(target);
        Pick(null);
        return true;
    }
}
