using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>One entry of a price, with how many of it the backpack holds at the time.</summary>
public class CraftingPartView : SceneComponent
{
    public Label counter = null!;
    public Label nameText = null!;
    public InventoryItemViewUI itemView = null!;

    /// <summary>Marks a shortage.</summary>
    public UiRect lockView = null!;

    /// <summary>Without a part the cell is empty.</summary>
    public void Show(CraftingPart? part)
    {
        counter.SetActive(part is not null);
        nameText.SetActive(part is not null);
        itemView.SetActive(part is not null);
        lockView.SetActive(false);
        if (part is null)
            return;

        int owned = ServiceLocator.Require<UserInventoryService>().backpack.CountOf(part.Item);
        lockView.SetActive(owned < part.Count);
        itemView.Show(part.Item, part.Count);
        nameText.Text = part.Item.Name;
        counter.Text = $"{owned}/{part.Count}";
        counter.Colour = owned < part.Count ? Colour.Red : Colour.White;
    }
}
