using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>An item's picture, name and description.</summary>
public class ItemInfoPanel : ConnectableBehaviour
{
    public Label description = null!;
    public Label itemName = null!;
    public InventoryItemViewUI itemView = null!;

    /// <summary>Takes the place of the rest while there is no item. A panel without one goes on showing its last item.</summary>
    public UiRect? placeholder;

    /// <summary>What the placeholder takes the place of.</summary>
    public UiRect? content;

    public void Show(InventoryItemConfig? config)
    {
        connections.DisconnectAll();
        placeholder.SetActive(config is null);
        content.SetActive(config is not null);
        if (config is null)
            return;

        itemName.Text = config.Name;
        description.Text = config.description;
        itemView.Show(config, 1);
    }
}
