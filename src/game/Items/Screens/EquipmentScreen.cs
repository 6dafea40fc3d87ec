/*
 * Shows the backpack and four equipment cells, and lets one picked backpack stack be split,
 * equipped, used or dropped. Show fills the cells and follows the health, hunger and thirst values
 * before it wires the buttons and restores the pick. From then on each change of the pick comes
 * back through ShowActions, which sets the buttons. Equipment cells are moved by drag or by the
 * backpack panel's two taps, never picked.
 */
using Ferrow.Audio;
using Norvik.Items.Drops;
using Norvik.World.Train;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The bag: the backpack, the equipment and how the player is doing. Its opener calls <see cref="Show"/>.</summary>
public class EquipmentScreen : ItemPickingScreen
{
    public InventoryItemViewUI weapon = null!;
    public InventoryItemViewUI backpack = null!;
    public InventoryItemViewUI health1 = null!;
    public InventoryItemViewUI health2 = null!;
    public InventoryPanel inventory = null!;
    public Button equipBtn = null!;
    public Button deleteBtn = null!;
    public Button useBtn = null!;
    public Slider healthSlider = null!;
    public Label hungerText = null!;
    public Label thirstText = null!;
    public UiRect equipBtnHighlight = null!;
    public UiRect closeHighlight = null!;
    public PlayerBody? playerBody;

    /// <summary>Called after the equip button has equipped something.</summary>
    public Action? onEquip;

    private UserInventoryService userInventory = null!;

    public InventoryPanel InventoryPanel => inventory;

    public void Show()
    {
        userInventory = ServiceLocator.Require<UserInventoryService>();
        // A body that is already set is kept, and only a missing one is looked up.
        playerBody ??= ServiceLocator.Require<PlayerBody>();
        var stats = ServiceLocator.Require<GameData>();

        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        // The panel's two-tap move looks up whatever cell is under the pointer, so it serves the
        // equipment cells below as well.
        ShowPanel(inventory, userInventory.backpack, twoTaps: true);
        InitSlot(userInventory.GetEquipSlot(SlotType.Weapoon), weapon);
        InitSlot(userInventory.GetEquipSlot(SlotType.Backpack), backpack);
        InitSlot(userInventory.GetEquipSlot(SlotType.Fast), health1);
        InitSlot(userInventory.GetEquipSlot(SlotType.Fast, 1), health2);
        FollowSelection();

        connections += healthSlider.SetReactiveValue(playerBody.health.CurrentHP, playerBody.health.MaxHealthPoints);
        connections += hungerText.ShowNeed(stats.hunger, StaticValues.maxHunger);
        connections += thirstText.ShowNeed(stats.thirst, StaticValues.maxThirst);

        OnPickedClick(equipBtn, EquipByButton);
        OnPickedClick(useBtn, Use);
        OnPickedClick(deleteBtn, Drop);

        // The pick outlasts a closing, but its stack may not have.
        Pick(IsValidSelected() ? selectedItem.Value : null);
    }

    /// <summary>Binds the cell of an equipment slot, which is dragged but not clicked.</summary>
    public void InitSlot(InventorySlot slot, InventoryItemViewUI view)
    {
        // A change to any equipped slot redraws this cell. Each redraw drops the cell's own
        // connections, so the drop handler below is held by the screen's connections; in the
        // cell's it would be lost.
        connections += userInventory.equipped.Slots.SubscribeAndInvoke(_ => view.Show(slot));
        connections += view.onDrop.Subscribe(under =>
        {
            // Dragging an empty slot, or letting go over no fitting cell or a locked one, moves
            // nothing.
            if (slot.Item is { } item && InventoryItemViewUI.DropTarget(under, item) is { } target)
            {
                slot.MoveTo(target);
                Pick(null);
            }
        });
    }

    public override void OnClosed()
    {
        base.OnClosed();
        if (playerBody.Exists())
            ServiceLocator.Require<AudioService>().Play("BagClose", playerBody.mover.Transform.Position);

        // The onboarding locks all cells but the one that it points at.
        inventory.presenter.Views.ForEach(cell => cell.Clickable = true);
    }

    protected override void ShowActions(InventorySlot? picked, bool canSplit)
    {
        splitBtn.SetActive(picked is not null);
        splitBtn.Interactable = canSplit;
        deleteBtn.SetActive(picked is not null);
        // With nothing picked both type tests fail, so the equip and use buttons are hidden. A
        // config that passes both shows both.
        equipBtn.SetActive(picked?.Item?.Config is EquipmentItemConfig);
        useBtn.SetActive(picked?.Item?.Config is IUsableItem);
    }

    private void EquipByButton(InventorySlot slot)
    {
        if (slot.Item?.Config is not EquipmentItemConfig)
            return;

        // The highlight goes out even if no slot takes the item, whereas onEquip runs only after a
        // move.
        equipBtnHighlight.SetActive(false);
        if (Equip(slot))
            onEquip?.Invoke();
    }

    private void Drop(InventorySlot slot)
    {
        bool outside = !ServiceLocator.Require<TrainView>().IsPlayerInside.Value;
        // The item is read from the slot, so it must be handed over before the slot is cleared.
        ServiceLocator.Require<DropService>().DropItem(slot.Item, playerBody!.dropPosition, outside);
        slot.inventory.ClearSlot(slot.slotPosition);
        Pick(null);
    }
}
