/*
 * Presents the mail's occupied slots as rows through a reactive filter, so the list follows the
 * slots as they are announced.
 */
using Ventra.UI;

namespace Norvik.Items.Mail;

/// <summary>Lists the rewards that wait to be claimed.</summary>
public class MailScreen : AnimatedWindowBase
{
    public UiRect container = null!;
    public MailItem itemTemplate = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        var waiting = ServiceLocator.Require<UserInventoryService>().mail.Slots.FindAllReactive(slot => slot.Item is not null);
        // The filtered list is itself held here, beside the rows that depend on it.
        connections += waiting;
        connections += waiting.Present(itemTemplate, container.Transform, (row, slot) => row.Show(slot));
    }
}
