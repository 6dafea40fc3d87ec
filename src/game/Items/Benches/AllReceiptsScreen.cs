/*
 * Fills the container with a view for each recipe it is given, and holds the resulting
 * subscription in connections.
 */
using Ventra.UI;

namespace Norvik.Items.Benches;

public class AllReceiptsScreen : AnimatedWindowBase
{
    public UiRect container = null!;
    public ReceiptView receiptViewTemplate = null!;

    public void Show(List<ReceiptConfig> receipts) =>
        connections += receipts.Present(receiptViewTemplate, container.Transform, (view, receipt) => view.Show(receipt));
}
