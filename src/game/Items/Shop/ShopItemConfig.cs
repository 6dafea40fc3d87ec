using Ventra.UI;

namespace Norvik.Items.Shop;

/// <summary>A named bundle of items.</summary>
public class ShopItemConfig
{
    public Sprite? icon;
    public string name = "";
    public List<ItemCount> items = [];
}
