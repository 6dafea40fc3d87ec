/*
 * Builds the bench window, the popup that lists recipes and the row for one recipe, as templates
 * whose callbacks create widgets and store them in fields of the screen or view. Bench makes the
 * frame and the backpack grid, then passes one card to AddState, AddWork and AddFuel, which stack
 * their rows in it in the order of the calls. Slot makes the single cells for the last two.
 * Recipes keeps the view of Recipe as the template for its rows.
 */
using Norvik.Items.Benches;
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>A bench's window and its list of recipes.</summary>
public static class BenchScreens
{
    /// <summary>
    /// Shared by the backpack and the single slots, so that an item keeps its size when it moves
    /// from one to the other.
    /// </summary>
    private const float CellSize = 76f;
    private const float ActionHeight = 52f;

    public static Template Bench { get; } = new("BakeScreen", root =>
    {
        var screen = root.Add<BakeScreen>();
        var frame = screen.Window("", Icons.Hammer, 1072f);
        frame.Close.WithKey(Key.Tab, shown: false);
        screen.titleText = frame.Title;
        screen.receiptsBtn = frame.Tools.Button("Recipes", icon: Icons.Tasks);

        var sides = frame.Body.Row(16f).Stretching();
        var own = sides.Column();
        own.Section("What this bench can use", Icons.Bag);
        screen.inventoryPanel = own.InventoryGrid(6, 4, CellSize);

        // Starts at no width and grows into what the backpack leaves. The backpack takes 6 * (76 +
        // 8) - 8 = 496 of the frame's 1072, so larger cells make this card narrower.
        var card = sides.Card().Wide(0f).Growing().AsColumn(10f, 16f);
        AddState(screen, card);
        AddWork(screen, card);
        AddFuel(screen, card);

        // The hint and the item's description both grow, so the buttons added below stay at the
        // right end whichever of the two is shown.
        var details = screen.details = frame.Body.DetailsStrip("Tap an item to load it, or drag it into the bench.");
        screen.splitBtn = details.Button("Split", icon: ScreenPictures.Split).Tall(ActionHeight);
        screen.fuelBtn = details.Button("Add fuel", ButtonStyle.Primary, Icons.Flame).Tall(ActionHeight);
        screen.materialBtn = details.Button("Load", ButtonStyle.Primary, Icons.ChevronRight).Tall(ActionHeight);
    });

    public static Template Recipe { get; } = new("ReceiptView", root =>
    {
        var view = root.Add<ReceiptView>();
        view.AsBox(Theme.Card).AsRow(12f, 12f).Tall(96f);
        view.materialView = view.ItemPicture(72f);
        // Both names start at no width and grow alike, which keeps the arrow in the middle however
        // long either name is.
        view.materialName = view.Text(bold: true).Wide(0f).Growing();

        var arrow = view.Column(0f).Stretching(false).Aligned(Anchor.Centre).Wide(64f);
        arrow.Icon(Icons.ArrowRight, 30f).Tinted(Theme.Accent);
        view.timeText = arrow.Caption();

        view.resultView = view.ItemPicture(72f);
        view.resultName = view.Text(bold: true).Wide(0f).Growing();
    });

    public static Template Recipes { get; } = new("AllReceiptsScreen", root =>
    {
        var screen = root.Add<AllReceiptsScreen>();
        screen.container = screen.Popup("Recipes", Icons.Tasks, 600f).Body.Column(ItemPanels.CellGap);
        screen.receiptViewTemplate = Recipe.As<ReceiptView>();
    });

    private static void AddState(BenchScreen screen, Picture card)
    {
        // The row that grows in the card: it takes the height that the work and fuel rows leave.
        var row = card.Row(12f).Stretching().Growing();
        screen.benchPicture = row.Group("Picture").Wide(180f).Icon(null).Filling();
        var words = row.Column().Aligned(Anchor.Left).Wide(0f).Growing();
        // Each notice is made hidden, so none shows until one is switched on through this array.
        // Code that picks by index depends on the order written here.
        screen.stateViews =
        [
            Notice("Nothing to do", "Load it from your backpack.", Theme.Text),
            Notice("Working", "It goes on while you are away.", Theme.Good),
            Notice("Out of fuel", "Add wood, coal or a fuel can.", Theme.Accent),
            Notice("No use for that", "Its recipes show what it takes.", Theme.Accent),
            Notice("No room", "Take out what it has made.", Theme.Accent),
        ];

        // Local, because it adds to the column above. The state is both the object's name and the
        // heading, so rewording it renames the object too.
        UiRect Notice(string state, string advice, Colour colour)
        {
            var notice = words.Column(4f).Named(state).Hidden();
            notice.Heading(state).Tinted(colour);
            notice.Caption(advice);
            return notice;
        }
    }

    private static void AddWork(BenchScreen screen, Picture card)
    {
        var row = card.Row(12f);
        screen.materialPanel = Slot(row, "Material");

        var middle = row.Column(8f).Wide(0f).Growing();
        var bar = middle.Row(4f).Tall(36f);
        screen.progressFill = bar.Group("Progress").Tall(16f).Growing().AsBar(Theme.Good);
        bar.Icon(Icons.ChevronRight, 24f).Tinted(Theme.MutedText);
        var buttons = middle.Row(8f);
        screen.speedUpAd = buttons.Button("Finish one", icon: Icons.Ad).Hidden();
        // Holds Take at the right end whether or not the button before it is shown.
        buttons.Spacer();
        screen.takeBtn = buttons.Button("Take", ButtonStyle.Primary);

        screen.resultPanel = Slot(row, "Result");
    }

    private static void AddFuel(BenchScreen screen, Picture card)
    {
        // The whole row is kept, so that slot, flame and bar can be hidden in one go.
        var row = screen.fuelSection = card.Row(12f);
        screen.fuelPanel = Slot(row, "Fuel");
        var bar = row.Row(8f).Padded(new Insets(0f, 0f, 0f, 20f)).Growing();
        bar.Icon(Icons.Flame, 26f).Tinted(Theme.Fuel);
        screen.fuelFill = bar.Group("Burning").Tall(16f).Growing().AsBar(Theme.Fuel);
    }

    private static InventoryPanel Slot(UiRect row, string name)
    {
        // Without stretching, the grid stays one cell wide: Span(1, 76) is 76, as the gap is taken
        // off again.
        var place = row.Column(3f).Stretching(false).Aligned(Anchor.Top);
        var panel = place.InventoryGrid(1, 1, CellSize);
        place.Caption(name);
        return panel;
    }
}
