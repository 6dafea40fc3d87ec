/*
 * Builds the widget trees of the train's two windows and hands their parts to the screen
 * components that drive them. Each template's delegate first adds the screen to the root, then
 * opens a window on it and fills the body, storing texts, buttons and grids in the screen's fields
 * as it makes them. Neither click handlers nor live values are set here. The two private helpers
 * add a card to the parent they are given: one returns a column for the caller to write in, the
 * other fills in the fuel screen's fields itself.
 */
using Norvik.World.Train;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The windows of the engine and of the fuel tank.</summary>
public static class TrainScreens
{
    private const float CellSize = 76f;
    private const float ActionHeight = 52f;

    public static Template Engine { get; } = new("EngineScreen", root =>
    {
        var screen = root.Add<EngineScreen>();
        var frame = screen.Window("Engine", Icons.Train, 800f);
        screen.closeHighlight = frame.Close.Highlight();
        var columns = frame.Body.Row(16f).Stretching();

        var portrait = columns.Card().Wide(340f);
        portrait.Icon(ScreenPictures.Engine).Filling(18f);
        // The row is anchored to the portrait's corner, 12 in from the left and the top, so that
        // the level lies over the picture.
        screen.currentLeveltext = portrait.Row().At(Anchor.TopLeft, 12f, 12f).Chip(Icons.Star);
        screen.currentLeveltext.FontSize = Theme.HeadingSize;

        var figures = columns.Column().Wide(0f).Growing();
        // Tuple values are worked out from left to right, so the heading is added before the
        // caption and the current speed stands first. Swapping the two calls would swap the lines
        // in the card. The weight follows the same order.
        var speed = Figure(figures, Icons.Speed);
        (screen.currentSpeedText, screen.maxSpeedText) = (speed.Heading(), speed.Caption());
        var weight = Figure(figures, Icons.Weight);
        (screen.currentWeightText, screen.maxWeightText) = (weight.Heading(), weight.Caption());
        screen.odometrText = Figure(figures, Icons.Flag).Heading();
        figures.Caption("Too much weight slows the train.").Tall(26f);

        var buttons = figures.Row();
        // Both buttons start from zero width and grow, so they share the row without regard to the
        // length of their captions.
        screen.levelUpBtn = buttons.Button("Upgrade", icon: Icons.Upgrade).Sized(0f, ActionHeight).Growing();
        screen.fuelBtn = buttons.Button("Fuel", ButtonStyle.Primary, Icons.Fuel).Sized(0f, ActionHeight).Growing().KnownAs("engine-fuel");
        screen.fuelBtnHighlight = screen.fuelBtn.Highlight();
    });

    public static Template Fuel { get; } = new("FuelScreen", root =>
    {
        var screen = root.Add<FuelScreen>();
        var frame = screen.Window("Fuel", Icons.Fuel, 880f);

        // Opaque, because the engine's window may lie beneath it.
        frame.Panel.Tinted(Theme.Panel with { A = 1f });
        screen.closeHighlight = frame.Close.Highlight();
        // The coal is looked up while the window is being built, so the asset must be available by
        // then. The button that goes with it is made in AddTank.
        screen.freeFuel = new ItemCount { Item = AssetRegistry.Require<InventoryItemConfig>("Items/Coal"), Count = 2 };

        var sides = frame.Body.Row(16f).Stretching();
        var own = sides.Column();
        own.Section("Fuel in your backpack", Icons.Bag);
        screen.fuelInventory = own.InventoryGrid(4, 4, CellSize).KnownAs("fuel-cells");
        AddTank(screen, sides);

        var details = screen.details = frame.Body.DetailsStrip("Pick wood, coal or a fuel can, or drag it into the tank.");
        screen.splitBtn = details.Button("Split", icon: ScreenPictures.Split).Tall(ActionHeight);
        screen.useBtn = details.Button("Fill the tank", ButtonStyle.Primary, Icons.Flame).Tall(ActionHeight).KnownAs("fuel-fill");
        screen.useBtnHighlight = screen.useBtn.Highlight();
    });

    /// <summary>
    /// Returns the column beside the icon, not the card, so that the texts a caller adds stack up
    /// next to the icon.
    /// </summary>
    private static UiRect Figure(UiRect parent, Sprite icon)
    {
        var card = parent.Card().Tall(76f).AsRow(16f, new Insets(18f, 0f));
        card.Icon(icon, 36f).Tinted(Theme.Accent);
        return card.Column(2f);
    }

    private static void AddTank(FuelScreen screen, UiRect sides)
    {
        var card = sides.Card().Wide(0f).Growing().AsColumn(padding: new Insets(16f, 12f, 16f, 16f));
        card.Section("Tank", Icons.Fuel);
        var contents = card.Well().AsRow(padding: 8f).Growing();
        contents.Icon(ScreenPictures.Tank, 164f).Growing();
        // Three by two makes six cells, the same size as the sixteen of the backpack. Only this
        // grid is given the lock picture.
        screen.trankInventory = contents.InventoryGrid(3, 2, CellSize, Icons.Lock);

        var burning = card.Row().Tall(30f);
        burning.Icon(Icons.Flame, 26f).Tinted(Theme.Fuel);
        screen.progressFill = burning.Group("Burning").Tall(16f).Growing().AsBar(Theme.Fuel);
        screen.rangeText = burning.Text(bold: true).Wide(128f).Aligned(Anchor.Right);

        var buttons = card.Row();
        screen.upgradeBtn = buttons.Button("Add a slot", icon: Icons.Upgrade).Growing();
        screen.freeFuelBtn = buttons.Button("Coal for an ad", icon: Icons.Ad).Growing();
    }
}
