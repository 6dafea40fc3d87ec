/*
 * Passes an item's config, null included, on to its panel.
 */
namespace Norvik.Items.Screens;

public class ItemInfoScreen : AnimatedWindowBase
{
    public ItemInfoPanel panel = null!;

    public void Show(InventoryItemConfig? config) => panel.Show(config);
}
