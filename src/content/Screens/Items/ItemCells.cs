using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The UI builder's words for one item: a slot's cell, a picture of an item, an entry of a price.</summary>
public static class ItemCells
{
    public const float PartWidth = 108f;
    public const float PartHeight = 124f;

    private const float DefaultSize = 64f;

    private static readonly Colour Face = Colour.Hex(0x3B4656);

    /// <summary>Can be hovered over, clicked and dragged. A grid gives it its size.</summary>
    public static Template Slot { get; } = new("ItemCell", root => root.AsWidget().Sized(DefaultSize).AsSlotCell());

    /// <summary>Only shows an item and its count.</summary>
    public static Template Display { get; } = new("RewardCell", root => root.AsWidget().Sized(DefaultSize).AsDisplayCell());

    /// <summary>An entry of a price: the item, its name, and owned over needed.</summary>
    public static Template Part { get; } = new("CraftingPart", root =>
    {
        var part = root.Add<CraftingPartView>();
        part.AsBox(Theme.Well).Sized(PartWidth, PartHeight).AsColumn(0f, new Insets(4f, 6f)).Stretching(false).Aligned(Anchor.Top);
        part.lockView = part.Box(Theme.Bad with { A = 0.1f }).Named("Shortage").Filling().Bordered(Theme.Bad with { A = 0.7f }, 1.5f).Rect;
        part.itemView = part.ItemPicture(68f);
        part.nameText = part.Caption();
        part.counter = part.Heading();
    });

    /// <param name="parent">The widget that it is added to.</param>
    /// <param name="size">Of its sides.</param>
    /// <param name="ghost">Hints at what belongs in the slot while it is empty.</param>
    public static InventoryItemViewUI SlotCell(this SceneComponent parent, float size, Sprite? ghost = null) =>
        parent.Group("Cell").Sized(size).AsSlotCell(ghost);

    /// <inheritdoc cref="Display"/>
    public static InventoryItemViewUI DisplayCell(this SceneComponent parent, float size) =>
        parent.Group("Cell").Sized(size).AsDisplayCell();

    /// <summary>A cell that is nothing but the item's icon.</summary>
    public static InventoryItemViewUI ItemPicture(this SceneComponent parent, float size)
    {
        var cell = parent.Group("Cell").Sized(size).AsCell();
        cell.icon.Filling();
        cell.countText.Transform.Parent.SetActive(false);
        return cell;
    }

    /// <summary>The number in the bottom right corner of an item's icon.</summary>
    public static Label CountLabel(this SceneComponent parent)
    {
        // The row, and the pill with it, shrinks to nothing while the number is hidden.
        var row = parent.Row().Named("Count").At(Anchor.BottomRight, 8f, 3f);
        row.Box(Theme.Panel with { A = 0.8f }, 7f).Filling(new Insets(-5f, 0f));
        return row.Text(bold: true).Tinted(Colour.White);
    }

    private static InventoryItemViewUI AsSlotCell(this UiRect widget, Sprite? ghost = null)
    {
        widget.AsButton(new ButtonStyle(Face, Theme.Text));
        var empty = widget.Box(Colour.Hex(0x1C222C, 0.7f)).Named("Empty").Filling().Bordered(Colour.White with { A = 0.1f }, 1f);
        empty.Icon(ghost, 34f).Tinted(Theme.MutedText with { A = 0.35f });

        var cell = widget.AsCell();
        cell.emptyView = empty.Rect;
        cell.infoBtn = cell.RoundButton(Icons.Info, 28f, ButtonStyle.Primary).Named("Info").At(Anchor.TopRight, -3f, -3f).Hidden();
        cell.infoBtn.Symbol().Sized(20f);
        return cell;
    }

    private static InventoryItemViewUI AsDisplayCell(this UiRect widget)
    {
        var face = widget.AsBox(Face);
        (face.Shade, face.Border) = (Theme.Shade, Theme.Hairline);
        return widget.AsCell();
    }

    private static InventoryItemViewUI AsCell(this UiRect widget)
    {
        var cell = widget.Add<InventoryItemViewUI>();
        var item = cell.itemView = cell.Group("Item").Filling().Hidden();
        cell.icon = item.Icon(null).Filling(5f);
        cell.countText = item.CountLabel();
        cell.healtSlider = item.Meter(Theme.Good).Across(Anchor.Bottom, 5f, 8f, 6f).Hidden();

        cell.dark = cell.Box(Theme.Panel with { A = 0.6f }).Named("Dark").Filling().Hidden();
        cell.highlight = cell.Box(Theme.Accent with { A = 0.1f }).Named("Picked").Filling().Bordered(Theme.Accent, 3f).Hidden();
        cell.lockView = cell.Box(Theme.Well).Named("Lock").Filling().Hidden().Rect;
        cell.lockView.Icon(Icons.Lock, 26f).Tinted(Theme.MutedText);
        cell.nonClickableView = cell.Box(Theme.Panel with { A = 0.7f }).Named("Not clickable").Filling().Blocking().Hidden().Rect;

        cell.tutorialHighlight = widget.Highlight();
        cell.tutorialHighlight.Transform.SiblingIndex = cell.Transform.Children.Count - 1;
        cell.tutorialHighlight.Icon(Icons.PointingHand, 40f).At(Anchor.BottomRight, -2f, -2f).Shadowed();
        return cell;
    }
}
