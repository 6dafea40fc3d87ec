/*
 * Builds the crafting window, with tabs and a scrolling grid of recipes on the left and the panel
 * of the selected recipe on the right. AddFilter and AddPanel each build their part, fill the
 * fields of its component and return it for the screen to keep. The tabs come from one table,
 * whose entries also say which field of the filter takes each tab. A click on the craft button
 * also runs Pop, which animates the result's picture.
 */
using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The crafting window: the kinds of recipe and the recipes of the kind on the left, the selected one on the right.</summary>
public static class CraftingTemplate
{
    /// <summary>
    /// Sets the tabs' width as well as the recipes' size. With gaps of 8 the grid is 5 * 100 - 8 =
    /// 492 wide and 4 * 100 - 8 = 392 high.
    /// </summary>
    private const float CellSize = 92f;
    private const int Columns = 5;
    private const int Rows = 4;
    private const float Bleed = 4f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.25f;

    public static Template Template { get; } = new("CraftingScreen", root =>
    {
        var screen = root.Add<CraftingScreen>();
        var frame = screen.Window("Crafting", Icons.Craft, 1160f);
        screen.closeHighlight = frame.Close.WithKey(Key.K, shown: false).Highlight();

        var columns = frame.Body.Row(18f).Stretching();
        var list = columns.Column();
        list.Section("Recipes", Icons.Grid).Caption("Bright ones can be made now");
        var kindsAndRecipes = list.Row(ItemPanels.CellGap);
        screen.filterView = AddFilter(kindsAndRecipes);
        var scroll = kindsAndRecipes.Group("Recipes").Sized(ItemPanels.Span(Columns, CellSize), ItemPanels.Span(Rows, CellSize)).Scroll();
        // The scrolling area reaches out by the bleed on each side and its content is padded by as
        // much. The cells so stay where they were, with room for a highlight at the edge; change
        // one without the other and they shift.
        screen.craftingContainer = scroll.Filling(-Bleed).Content.AsGrid(CellSize, CellSize, Columns, ItemPanels.CellGap).Padded(Bleed)
            .KnownAs("recipes");
        screen.itemViewTemplate = ItemCells.Slot.As<InventoryItemViewUI>();
        screen.craftingPanel = AddPanel(columns);
    });

    // The tabs from the top, each with the field of the filter that holds it.
    private static readonly (string Text, Sprite Icon, Action<FilterComponent, Toggle> Keep)[] KindTabs =
    [
        ("All", Icons.Grid, (filter, tab) => filter.allToggle = tab),
        ("Building", Icons.Wall, (filter, tab) => filter.buildingToggle = tab),
        ("Weapons", Icons.Attack, (filter, tab) => filter.weaponToggle = tab),
        ("Food", Icons.Hunger, (filter, tab) => filter.foodToggle = tab),
        ("Tools", Icons.Axe, (filter, tab) => filter.instrumentsToggle = tab),
    ];

    /// <summary>A column of tabs beside the recipes and as tall as they are, All first.</summary>
    private static FilterComponent AddFilter(UiRect row)
    {
        var filter = row.Column(ItemPanels.CellGap).Named("Kinds").Add<FilterComponent>();
        var set = filter.Add<ToggleSet>();
        // Shares the grid's height among the tabs once the gaps between them are taken off: (392 -
        // 4 * 8) / 5 = 72. A sixth kind would make each about 58.7 high, with no other change
        // here.
        var height = (ItemPanels.Span(Rows, CellSize) - ((KindTabs.Length - 1) * ItemPanels.CellGap)) / KindTabs.Length;
        foreach (var (text, icon, keep) in KindTabs)
        {
            // The tab has to exist before it can be kept, so it is built as the argument. The
            // entry for Food, for one, puts it in foodToggle.
            keep(filter, filter.Tab(text, set, icon, stacked: true).Sized(CellSize, height));
        }

        return filter;
    }

    private static CraftingPanel AddPanel(UiRect columns)
    {
        // Takes the width left by the list, which is 92 + 8 + 492 = 592 with its tabs.
        var panel = columns.Card().Wide(0f).Growing().AsColumn(padding: 20f).Add<CraftingPanel>();
        var result = panel.Row(18f);
        panel.resultView = result.DisplayCell(124f);
        var words = result.Column(4f).Wide(0f).Growing();
        panel.resultItemName = words.Title();
        panel.resultDescription = words.Paragraph().Tinted(Theme.MutedText);

        panel.Section("Needs", Icons.Hammer, 34f);
        panel.partsContainer = panel.PartsGrid(4);
        panel.partViewTemplate = ItemCells.Part.As<CraftingPartView>();
        // Pushes the warning and the buttons to the bottom, so they stay put however many parts a
        // recipe needs.
        panel.Spacer();
        panel.inventoryIsFullText = panel.Text("Your backpack has no room for it", bold: true).Tinted(Theme.Bad).Aligned(Anchor.Centre);

        var buttons = panel.Row();
        panel.craftBtn = buttons.Button("Craft", ButtonStyle.Primary, Icons.Craft).Tall(52f).Growing().KnownAs("craft");
        panel.craftBtn.Clicked.Add(() => Pop(panel.resultView.Transform));
        panel.tutorialHighlight = panel.craftBtn.Highlight();
        panel.adBtn = buttons.Button("Free with an ad", icon: Icons.Ad).Tall(52f);
        return panel;
    }

    private static void Pop(Transform result)
    {
        // A second click can come while the last pop still runs. That one is stopped first, or two
        // tweens would set the same scale; the picture then jumps to 1.2 and shrinks back to 1.
        Tween.KillAll(result);
        result.LocalScale = new Vector3(PopScale);
        // Unscaled time lets it play even while the game's clock is slowed or stopped.
        result.TweenScale(Vector3.One, PopSeconds).Unscaled();
    }
}
