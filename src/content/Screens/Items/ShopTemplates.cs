/*
 * Builds the shop window and the card for one offer. The window keeps the card's view as the
 * template for its list, and the card stores its widgets in the fields of ShopItemView.
 */
using Norvik.Items.Screens;
using Norvik.Items.Shop;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The shop and its cards.</summary>
public static class ShopTemplates
{
    private const float ButtonWidth = 150f;

    public static Template Card { get; } = new("ShopItemView", root =>
    {
        var card = root.Add<ShopItemView>();
        card.AsBox(Theme.Card).AsRow(20f, new Insets(14f, 0f, 22f, 0f)).Tall(136f);
        var plaque = card.Box(Colour.Hex(0xC4652F)).Sized(108f).Bordered(Colour.White with { A = 0.2f }, 1f);
        plaque.Shade = Colour.Hex(0xA88078);
        card.icon = plaque.Icon(null, 68f).Tinted(Theme.Text).Shadowed();

        var offer = card.Column().Wide(0f).Growing();
        card.nameText = offer.Heading();
        // Five cells to a row take 5 * (72 + 8) - 8 = 392 of the width between plaque and button.
        card.container = offer.Grid(72f, 72f, 5, ItemPanels.CellGap);
        card.itemViewTemplate = ItemCells.Display.As<InventoryItemViewUI>();

        var action = card.Column(6f).Wide(ButtonWidth);
        // Claim and Order both fill this place, so the card keeps its layout whichever is shown.
        // The highlight belongs to the place and not to a button, and so serves either.
        var place = action.Group("Action").Tall(52f);
        card.claimBtn = place.Button("Claim", ButtonStyle.Primary, Icons.Gift).Filling();
        card.buyBtn = place.Button("Order", icon: Icons.Mail).Filling();
        card.tutorialHighlight = place.Highlight();
        card.costText = action.Caption().Aligned(Anchor.Centre);
    });

    public static Template Screen { get; } = new("ShopScreen", root =>
    {
        var screen = root.Add<ShopScreen>();
        var frame = screen.Window("Shop", Icons.Shop, 780f, 530f);
        frame.Tools.Caption("Everything is free, and comes by mail.");
        screen.closeHighlight = frame.Close.Highlight();
        screen.container = frame.Body.RowList(Icons.Shop, "The shelves are bare. Look in your mail.").KnownAs("shop-list");
        screen.itemView = Card.As<ShopItemView>();
    });
}
