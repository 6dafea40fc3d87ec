/*
 * Shows a mail slot's stack as a row whose button pours it into the backpack, or shows a notice if
 * there is no free slot.
 */
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Items.Mail;

/// <summary>One stack in the mail.</summary>
public class MailItem : ConnectableBehaviour
{
    public InventoryItemViewUI itemView = null!;
    public Label nameText = null!;
    public Button claimBtn = null!;

    /// <summary>An empty slot leaves the row as it is.</summary>
    public void Show(InventorySlot slot)
    {
        if (slot.Item is null)
            return;

        // Without this, a row shown again would also claim its earlier slot.
        connections.DisconnectAll();
        nameText.Text = slot.Item.Config.Name;
        itemView.Show(slot);
        connections += claimBtn.Subscribe(() => Claim(slot));
    }

    private static void Claim(InventorySlot slot)
    {
        var backpack = ServiceLocator.Require<UserInventoryService>().backpack;
        // Asked without an item, this looks only for an empty slot; room in a started stack
        // doesn't count.
        if (backpack.GetFirstEmptySlot() is null)
            WindowManager.Instance.Show<NotificationScreen>()?.Show("No free slots", "Message");
        else
            slot.PourInto(backpack);
    }
}
