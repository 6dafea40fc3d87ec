using Ventra.Input;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>A container's slots as cells. A stack is moved by dragging it, or by tapping it and then its new cell.</summary>
public class InventoryPanel : ConnectableBehaviour
{
    /// <summary>The cell that the first of two taps has picked, in this panel or in any other on the screen.</summary>
    public readonly Reactive<InventoryItemViewUI?> lastClickedSlot = new();

    public UiRect root = null!;
    public InventoryItemViewUI itemTemplate = null!;

    private bool clickForReplace;
    private bool isPointerDown;
    private SceneObject? pressed;
    private WindowBase? window;

    public Presenter<InventorySlot, InventoryItemViewUI> presenter { get; private set; } = new();

    /// <summary>Follows the container until the next showing, or until the panel's window has closed.</summary>
    /// <param name="inventory">The container.</param>
    /// <param name="onSelectSlot">Given the cell that was clicked, or null for an empty one.</param>
    /// <param name="onDrop">Given a cell just before its stack is moved.</param>
    /// <param name="showAllByPredicate">The slots to show; all without it.</param>
    /// <param name="currentHighlighted">The cell that keeps its highlight when the cells are shown anew.</param>
    /// <param name="clickReplace">Turns the two-tap move on. One panel on a screen serves all the others.</param>
    public void Show(
        InventoryInstance inventory,
        Action<InventoryItemViewUI?>? onSelectSlot = null,
        Action<InventoryItemViewUI>? onDrop = null,
        Predicate<InventorySlot>? showAllByPredicate = null,
        IReadOnlyReactive<InventoryItemViewUI?>? currentHighlighted = null,
        bool clickReplace = false)
    {
        connections.DisconnectAll();
        (clickForReplace, isPointerDown, lastClickedSlot.Value) = (clickReplace, false, null);
        window = GetInParents<WindowBase>();

        var shown = inventory.Slots.FindAllReactive(slot => showAllByPredicate?.Invoke(slot) ?? true);
        connections += shown;
        connections += presenter = shown.Present(itemTemplate, root.Transform, (cell, slot) =>
        {
            cell.Show(slot, currentHighlighted?.Value == cell);
            cell.connections += cell.onDrop.Subscribe(under =>
            {
                if (slot.Item is { } item && InventoryItemViewUI.DropTarget(under, item) is { } target)
                    Move(cell, target);
            });
            cell.connections += cell.onClick.Subscribe(() => onSelectSlot?.Invoke(slot.Item is null ? null : cell));
        });
        connections += lastClickedSlot.Buffer((first, second) =>
        {
            if (first?.SlotModel?.Item is { } item && second?.SlotModel is { } target && (target.Item ?? item).Config == item.Config)
                Move(first, target);
        });

        void Move(InventoryItemViewUI cell, InventorySlot target)
        {
            var source = cell.SlotModel!;
            onDrop?.Invoke(cell);
            source.MoveTo(target);
            lastClickedSlot.Value = null;
        }
    }

    protected override void OnAfterFrame()
    {
        if (!clickForReplace)
            return;

        if (Controls.PointerPressed)
            (isPointerDown, pressed) = (true, UiHits.Top(Controls.PointerPosition));

        if (isPointerDown && Controls.PointerReleased)
        {
            isPointerDown = false;

            // The end of a drag is no tap: it would pick the stack that has just been moved, unseen.
            HandleClick(UiHits.Top(Controls.PointerPosition) == pressed ? pressed?.Get<InventoryItemViewUI>() : null);
        }
    }

    protected override void OnDisable()
    {
        if (window is { active: false })
            connections.DisconnectAll();
    }

    private void HandleClick(InventoryItemViewUI? cell)
    {
        if (cell?.SlotModel is not { slotLocked: false } slot || (lastClickedSlot.Value is null && slot.Item is null))
        {
            lastClickedSlot.Value = null;
            return;
        }

        lastClickedSlot.Value = cell;
        if (lastClickedSlot.PrevValue is not null)
            lastClickedSlot.Value = null;
    }
}
