using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The UI builder's words for several items, and for what the item screens have in common.</summary>
public static class ItemPanels
{
    public const float CellGap = 8f;

    /// <summary>The length of that many cells side by side.</summary>
    public static float Span(int cells, float cellSize) => (cells * (cellSize + CellGap)) - CellGap;

    /// <summary>A container's cells, in a space of so many columns and rows that scrolls when there are more.</summary>
    /// <param name="parent">The widget that it is added to.</param>
    /// <param name="columns">Cells to a row.</param>
    /// <param name="rows">Rows in view.</param>
    /// <param name="cellSize">Of a cell's sides.</param>
    /// <param name="spare">Drawn faintly in each place that the container has no slot for.</param>
    public static InventoryPanel InventoryGrid(
        this SceneComponent parent, int columns, int rows, float cellSize = 76f, Sprite? spare = null)
    {
        // The scrolling area is a little larger, so that it doesn't cut off a cell's highlight or its info button.
        const float Bleed = 4f;
        var panel = parent.Group("Inventory").Sized(Span(columns, cellSize), Span(rows, cellSize)).Add<InventoryPanel>();
        var places = panel.Group("Places").Filling().AsGrid(cellSize, cellSize, columns, CellGap);
        for (var index = 0; index < columns * rows; index++)
        {
            places.Box(default).Bordered(Colour.White with { A = 0.05f }, 1f).Icon(spare, 22f).Tinted(Colour.White with { A = 0.08f });
        }

        panel.root = panel.Scroll().Filling(-Bleed).Content.AsGrid(cellSize, cellSize, columns, CellGap).Padded(Bleed);
        panel.itemTemplate = ItemCells.Slot.As<InventoryItemViewUI>();
        return panel;
    }

    /// <summary>A container for <see cref="ItemCells.Part"/>s.</summary>
    public static UiRect PartsGrid(this SceneComponent parent, int columns) =>
        parent.Grid(ItemCells.PartWidth, ItemCells.PartHeight, columns, CellGap);

    /// <summary>A heading with an icon. Whatever is added to the row stands at its right end.</summary>
    public static UiRect Section(this SceneComponent parent, string text, Sprite icon, float height = 28f)
    {
        var row = parent.Row(8f).Named(text).Tall(height);
        row.Icon(icon, 20f).Tinted(Theme.MutedText);
        row.Text(text, bold: true).Tinted(Theme.MutedText).Growing();
        return row;
    }

    /// <summary>A card, as wide as its column, that describes the picked item. Buttons added to it stand at its right end.</summary>
    public static ItemInfoPanel DetailsStrip(this SceneComponent parent, string hint)
    {
        var details = parent.Card().Tall(96f).AsRow(padding: new Insets(12f, 8f)).Add<ItemInfoPanel>();
        details.placeholder = details.Row(12f).Padded(new Insets(10f, 0f)).Growing();
        details.placeholder.Icon(Icons.PointingHand, 30f).Tinted(Theme.MutedText);
        details.placeholder.Text(hint).Tinted(Theme.MutedText);

        details.content = details.Row(12f).Wide(0f).Growing().Hidden();
        details.itemView = details.content.ItemPicture(76f);
        var words = details.content.Column(2f).Wide(0f).Growing();
        details.itemName = words.Heading();
        details.description = words.Paragraph(size: Theme.CaptionSize).Tinted(Theme.MutedText);
        return details;
    }

    /// <summary>A scrolling column that takes the rest of its own, and says so in its middle when it has no rows.</summary>
    public static UiRect RowList(this SceneComponent parent, Sprite icon, string whenEmpty)
    {
        var scroll = parent.Scroll().Growing();
        var notice = scroll.Column(12f).Stretching(false).Aligned(Anchor.Centre).At(Anchor.Centre);
        notice.Icon(icon, 64f).Tinted(Theme.Control);
        notice.Text(whenEmpty).Tinted(Theme.MutedText);
        scroll.Object.Add(new EmptyNotice { List = scroll.Content.Transform, Notice = notice.Object });
        return scroll.Content.AsColumn(CellGap);
    }
}
