using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The HUD's button of one quick slot, shown while that holds something: it draws a weapon and uses anything else.</summary>
public class FastEquipSlot : ConnectableBehaviour
{
    /// <summary>Which quick slot, from 0.</summary>
    public int idx;

    public Picture icon = null!;
    public Button btn = null!;
    public Label countText = null!;

    protected override void OnFirstFrame()
    {
        var user = ServiceLocator.Require<UserInventoryService>();
        var slot = user.GetEquipSlot(SlotType.Fast, idx);
        connections += user.equipped.Slots.SubscribeAndInvoke(_ => Show(slot.Item));
        connections += btn.Subscribe(() =>
        {
            if (slot.Item?.Config.slotTypes.Contains(SlotType.Weapoon) == true)
                slot.MoveTo(user.GetEquipSlot(SlotType.Weapoon));
            else
                user.equipped.Use(slot.slotPosition);
        });
    }

    private void Show(InventoryItemModel? item)
    {
        this.SetActive(item is not null);
        if (item is null)
            return;

        icon.Sprite = item.Config.icon;
        countText.Text = $"{item.Count.Value}";
        countText.SetActive(item.Count.Value > 1);
    }
}
