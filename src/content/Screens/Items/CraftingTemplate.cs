using Norvik.Items.Screens;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The crafting window: the recipes on the left, the selected one on the right.</summary>
public static class CraftingTemplate
{
    private const float CellSize = 92f;
    private const int Columns = 5;
    private const int Rows = 4;
    private const float Bleed = 4f;
    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.25f;

    public static Template Template { get; } = new("CraftingScreen", root =>
    {
        var screen = root.Add<CraftingScreen>();
        var frame = screen.Window("Crafting", Icons.Craft, 1060f);
        screen.closeHighlight = frame.Close.WithKey(Key.K, shown: false).Highlight();

        var columns = frame.Body.Row(18f).Stretching();
        var list = columns.Column();
        screen.filterView = list.Section("Recipes", Icons.Grid).Add<FilterComponent>();
        screen.filterView.Caption("Bright ones can be made now");
        var scroll = list.Group("Recipes").Sized(ItemPanels.Span(Columns, CellSize), ItemPanels.Span(Rows, CellSize)).Scroll();
        screen.craftingContainer = scroll.Filling(-Bleed).Content.AsGrid(CellSize, CellSize, Columns, ItemPanels.CellGap).Padded(Bleed)
            .KnownAs("recipes");
        screen.itemViewTemplate = ItemCells.Slot.As<InventoryItemViewUI>();
        screen.craftingPanel = AddPanel(columns);
    });

    private static CraftingPanel AddPanel(UiRect columns)
    {
        var panel = columns.Card().Wide(0f).Growing().AsColumn(padding: 20f).Add<CraftingPanel>();
        var result = panel.Row(18f);
        panel.resultView = result.DisplayCell(124f);
        var words = result.Column(4f).Wide(0f).Growing();
        panel.resultItemName = words.Title();
        panel.resultDescription = words.Paragraph().Tinted(Theme.MutedText);

        panel.Section("Needs", Icons.Hammer, 34f);
        panel.partsContainer = panel.PartsGrid(4);
        panel.partViewTemplate = ItemCells.Part.As<CraftingPartView>();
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
        Tween.KillAll(result);
        result.LocalScale = new Vector3(PopScale);
        result.TweenScale(Vector3.One, PopSeconds).Unscaled();
    }
}
