/*
 * Builds the cards afresh from the product configs each time the window opens, and picks ShowStore
 * or ShowLocal by the product's runtime type.
 */
using Ventra.UI;

namespace Norvik.Items.Shop;

/// <summary>Lists the products that are not owned yet, the gifts on top.</summary>
public class ShopScreen : AnimatedWindowBase
{
    public UiRect container = null!;
    public ShopItemView itemView = null!;
    public UiRect closeHighlight = null!;

    public Presenter<BaseProductData, ShopItemView> presenter { get; private set; } = new();

    public override void OnOpened()
    {
        base.OnOpened();
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));
        // Ownership is checked only here; a one-time product bought while the window is open goes
        // because its card hides itself.
        var offered = ServiceLocator.Require<GameConfigs>().products.FindAll(product => !product.IsPurchased());
        connections += presenter = offered.Present(itemView, container.Transform, (card, product) =>
        {
            if (product is ProductData pack)
            {
                card.ShowStore(pack);
            }
            else if (product is LocalProductData gift)
            {
                card.ShowLocal(gift);
                // Goes ahead of the cards already placed, so of two gifts the one handled later
                // stands first.
                card.Transform.SiblingIndex = 0;
            }
        });
    }
}
