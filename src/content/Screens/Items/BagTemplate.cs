/*
 * Builds the bag window and fills the fields of EquipmentScreen, which is passed through the three
 * Add methods. They are called in the order in which the columns stand, from left to right. Each
 * column also gets a component of its own: EquipmentPanel, InventoryScreen or ItemInfoPanel. The
 * survivor's column has a fixed width and the backpack's follows from its cells, while the details
 * take what is left of the window's 1180.
 */
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The bag, in three columns: the survivor, the backpack and the picked item.</summary>
public static class BagTemplate
{
    private const float CellSize = 84f;
    private const float SurvivorWidth = 300f;
    private const float ActionWidth = 115f;

    public static Template Template { get; } = new("EquipmentScreen", root =>
    {
        var screen = root.Add<EquipmentScreen>();
        var frame = screen.Window("Bag", Icons.Bag, 1180f);
        // Tab closes the window, but its key cap is not shown on the button.
        screen.closeHighlight = frame.Close.WithKey(Key.Tab, shown: false).Highlight();

        var columns = frame.Body.Row(16f).Stretching();
        AddSurvivor(screen, columns);
        AddBackpack(screen, columns);
        AddDetails(screen, columns);
    });

    /// <summary>
    /// The figure grows to take the height that the health and needs rows leave, and the four cells
    /// are pinned to its corners, over the portrait.
    /// </summary>
    private static void AddSurvivor(EquipmentScreen screen, UiRect columns)
    {
        var card = columns.Card().Wide(SurvivorWidth).AsColumn(8f, 14f).Add<EquipmentPanel>();
        var figure = card.Group("Figure").Growing();
        figure.Icon(ScreenPictures.Survivor).Filling();
        screen.weapon = EquipmentCell(figure, "Hands", Icons.Axe, Anchor.TopLeft);
        screen.backpack = EquipmentCell(figure, "Back", Icons.Bag, Anchor.TopRight);

        // Either quick slot takes food, drink, care or a weapon, and the first free one is filled first, so neither shows a kind.
        screen.health1 = EquipmentCell(figure, "Quick 1", null, Anchor.BottomLeft);
        screen.health2 = EquipmentCell(figure, "Quick 2", null, Anchor.BottomRight);

        var health = card.Row().Tall(28f);
        health.Icon(Icons.Heart, 22f).Tinted(Theme.Health);
        screen.healthSlider = health.Meter(Theme.Health, 14f).Growing();

        var needs = card.Row(8f);
        screen.hungerText = Need(needs, "Food", Icons.Hunger, Theme.Hunger);
        screen.thirstText = Need(needs, "Water", Icons.Thirst, Theme.Thirst);
    }

    /// <summary>
    /// Puts a cell with its caption underneath into a corner of the figure, 14 in from the top or
    /// bottom edge. A null ghost leaves the empty cell without a picture.
    /// </summary>
    private static InventoryItemViewUI EquipmentCell(UiRect figure, string name, Sprite? ghost, Vector2 corner)
    {
        var place = figure.Column(3f).Stretching(false).Aligned(Anchor.Top).At(corner, 0f, 14f);
        var cell = place.SlotCell(74f, ghost);
        place.Caption(name);
        return cell;
    }

    /// <summary>
    /// Width 0 together with Growing makes the pills share the row evenly, whatever the length of
    /// their names. The label returned has no text yet; the screen holds it to write the value.
    /// </summary>
    private static Label Need(UiRect row, string name, Sprite icon, Colour colour)
    {
        var pill = row.Well().Sized(0f, 38f).Growing().AsRow(6f, new Insets(9f, 0f));
        pill.Icon(icon, 20f).Tinted(colour);
        pill.Caption(name).Growing();
        return pill.Text(bold: true);
    }

    private static void AddBackpack(EquipmentScreen screen, UiRect columns)
    {
        var column = columns.Column().Add<InventoryScreen>();
        column.Section("Backpack", Icons.Grid).Caption("Wear a bag for more room");
        // Six by four makes 24 cells, and the lock is the picture for those that can't be used
        // yet.
        screen.inventory = column.InventoryGrid(6, 4, CellSize, Icons.Lock).KnownAs("bag-cells");
    }

    private static void AddDetails(EquipmentScreen screen, UiRect columns)
    {
        // Starting from width 0, the card claims no room of its own and grows into what the other
        // two columns leave.
        var details = screen.details = columns.Card().Wide(0f).Growing().AsColumn(8f, 13f).Add<ItemInfoPanel>();
        details.placeholder = details.Column(14f).Aligned(Anchor.Centre).Filling(24f);
        details.placeholder.Icon(Icons.PointingHand, 44f).Tinted(Theme.MutedText);
        details.placeholder.Paragraph("Tap an item to pick it.\nDrag it to move it.").Tinted(Theme.MutedText).Aligned(Anchor.Top);

        // Starts hidden, so that the placeholder is what shows until an item is picked. Both are
        // handed to the panel because showing one means hiding the other.
        var content = details.content = details.Column(4f).Growing().Hidden();
        details.itemView = content.ItemPicture(120f);
        details.itemName = content.Heading().Aligned(Anchor.Centre);
        details.description = content.Paragraph(size: Theme.CaptionSize).Tinted(Theme.MutedText).Aligned(Anchor.Top);

        // Takes up the spare height and so keeps the buttons at the foot of the card, however long
        // the description is.
        content.Spacer();
        var main = content.Row(8f);
        screen.useBtn = Action(main, "Use", ButtonStyle.Primary, Icons.Check);
        screen.equipBtn = Action(main, "Equip", ButtonStyle.Primary, Icons.Interact).KnownAs("bag-equip");
        screen.equipBtnHighlight = screen.equipBtn.Highlight();

        var other = content.Row(8f).Padded(new Insets(0f, 4f, 0f, 0f));
        screen.splitBtn = Action(other, "Split", ButtonStyle.Plain, ScreenPictures.Split);
        screen.deleteBtn = Action(other, "Drop", ButtonStyle.Plain, Icons.LetGo).KnownAs("bag-drop");
    }

    /// <summary>
    /// The button's own padding is removed so that icon and word fit into 115. Growing then widens
    /// the buttons evenly to fill their row, and a button left alone in it takes the full width.
    /// </summary>
    private static Button Action(UiRect row, string text, ButtonStyle style, Sprite icon) =>
        row.Button(text, style, icon).Padded(default).Wide(ActionWidth).Growing();
}
