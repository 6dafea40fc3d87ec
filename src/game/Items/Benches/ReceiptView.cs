/*
 * Fills one row of the recipe list from a recipe: Show sets each view and label again, so a row
 * can be reused for another recipe.
 */
using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Items.Benches;

/// <summary>One row of a bench's list of recipes.</summary>
public class ReceiptView : ConnectableBehaviour
{
    public InventoryItemViewUI materialView = null!;
    public InventoryItemViewUI resultView = null!;
    public Label materialName = null!;
    public Label resultName = null!;
    /// <summary>
    /// Seconds, rounded to a whole number: a timer of 60 reads "60 s".
    /// </summary>
    public Label timeText = null!;

    public void Show(ReceiptConfig receipt)
    {
        materialView.Show(receipt.material, 1);
        resultView.Show(receipt.result, 1);
        (materialName.Text, resultName.Text, timeText.Text) = (receipt.material.Name, receipt.result.Name, $"{receipt.timer:0} s");
    }
}
