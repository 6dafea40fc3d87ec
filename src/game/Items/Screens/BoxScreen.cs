/*
 * Shows the backpack and a box side by side and moves stacks between them, singly or all at once.
 * Show binds both panels and the buttons to the two containers, and ShowActions then decides by
 * the picked slot which buttons are visible.
 */
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>Moves things between the backpack and another container.</summary>
public class BoxScreen : ItemPickingScreen
{
    public InventoryPanel inventoryPanel = null!;
    public InventoryPanel boxPanel = null!;
    public Button putAll = null!;
    public Button takeAll = null!;
    public Button equipBtn = null!;
    public Button useBtn = null!;
    public Button takeBtn = null!;
    public Button putBtn = null!;

    private InventoryInstance? openBox;

    public void Show(InventoryInstance inventory, InventoryInstance box)
    {
        // Set before anything is picked, because ShowActions tells the two sides apart by it.
        openBox = box;
        ShowPanel(inventoryPanel, inventory, twoTaps: true);
        ShowPanel(boxPanel, box, twoTaps: false);

        connections += putAll.Subscribe(() => MoveAll(inventory, box));
        connections += takeAll.Subscribe(() => MoveAll(box, inventory));
        connections += box.Slots.SubscribeAndInvoke(_ => takeAll.Interactable = !box.IsEmpty());
        connections += inventory.Slots.SubscribeAndInvoke(_ => putAll.Interactable = !inventory.IsEmpty());
        // Goes to the service's backpack and not to the inventory argument; BaseBoxView passes
        // that same backpack.
        OnPickedClick(takeBtn, slot => Transfer(slot, ServiceLocator.Require<UserInventoryService>().backpack));
        OnPickedClick(putBtn, slot => Transfer(slot, box));
        OnPickedClick(equipBtn, slot => Equip(slot));
        OnPickedClick(useBtn, Use);
        FollowSelection();
        Pick(null);
    }

    protected override void ShowActions(InventorySlot? picked, bool canSplit)
    {
        bool inBox = picked is not null && picked.inventory == openBox;
        splitBtn.SetActive(canSplit);
        // With nothing picked both bulk buttons show; a pick in the box leaves only takeAll, one
        // in the backpack only putAll.
        takeAll.SetActive(picked is null || inBox);
        putAll.SetActive(!inBox);
        takeBtn.SetActive(inBox);
        putBtn.SetActive(picked is not null && !inBox);
        equipBtn.SetActive(picked?.Item?.Config is EquipmentItemConfig);
        useBtn.SetActive(picked?.Item?.Config is IUsableItem);
    }

    private void MoveAll(InventoryInstance from, InventoryInstance to)
    {
        from.PutAll(to);
        // The picked slot may have been emptied by the move, so the choice is dropped.
        Pick(null);
    }
}
