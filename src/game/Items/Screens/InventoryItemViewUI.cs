using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The cell that shows one slot or one item, wherever the screens show one. Each <c>Show</c> drops its subscriptions.</summary>
public class InventoryItemViewUI : DragAndDropView, IClickHandler
{
    private const int MostShown = 999;

    /// <summary>Raised by a click while the cell is <see cref="Clickable"/>.</summary>
    public readonly Signal onClick = new();

    public Label countText = null!;
    public Picture icon = null!;
    public Picture highlight = null!;
    public UiRect lockView = null!;
    public UiRect nonClickableView = null!;
    public Slider healtSlider = null!;
    public Picture dark = null!;
    public UiRect? emptyView;

    /// <summary>Opens the item's description. Shown while the cell is highlighted.</summary>
    public Button? infoBtn;

    /// <summary>When set, only items whose config is exactly of this class may be dropped here.</summary>
    public Type? targetConfigType;

    public UiRect tutorialHighlight = null!;

    private bool clickable = true;

    /// <summary>Null while the cell shows a bare config.</summary>
    public InventorySlot? SlotModel { get; private set; }

    public InventoryItemConfig? Config { get; private set; }
    public bool Highlighted { get; private set; }

    public bool Clickable
    {
        get => clickable;
        set
        {
            clickable = value;
            nonClickableView.SetActive(!value);
        }
    }

    /// <summary>The slot of the first cell among the objects that takes this item, unless that slot is locked.</summary>
    public static InventorySlot? DropTarget(IEnumerable<SceneObject> under, InventoryItemModel item) => under
        .Select(hit => hit.Get<InventoryItemViewUI>())
        .FirstOrDefault(cell => cell is not null && (cell.targetConfigType is null || cell.targetConfigType == item.Config.GetType()))
        ?.SlotModel is { slotLocked: false } slot ? slot : null;

    public void Show(InventorySlot? slot, bool highlight = false)
    {
        connections.DisconnectAll();
        SlotModel = slot;
        if (slot is null)
            return;

        lockView.SetActive(slot.slotLocked);
        dragable = !slot.slotLocked;
        Show(slot.Item, highlight);
    }

    /// <summary>Follows the stack's count and durability.</summary>
    public void Show(InventoryItemModel? item, bool highlight = false)
    {
        ShowPlain(item?.Config, item?.Count.Value ?? 0);
        Highlight(highlight);
        if (item is null)
            return;

        connections += countText.SetTextReactive(item.Count, count => count > MostShown ? $"{MostShown}+" : $"{count}");

        // A bag is equipment too, but never wears out.
        if (item.Config is IDestroyableItem { Health: > 0 } durable && !item.Config.isStackable)
        {
            healtSlider.SetActive(true);
            connections += healtSlider.SetReactiveValue(item.Health, durable.Health);
        }
    }

    /// <summary>Shows an item that is in no container, such as an ingredient or a reward.</summary>
    public void Show(InventoryItemConfig? config, int count)
    {
        (SlotModel, dragable) = (null, false);
        ShowPlain(config, count);
    }

    public void ShowConfig(InventoryItemConfig? config)
    {
        Config = config;
        connections += infoBtn.Subscribe(() => WindowManager.Instance.Show<ItemInfoScreen>()?.Show(config));
    }

    public void Highlight(bool isOn)
    {
        highlight.SetActive(isOn);
        infoBtn.SetActive(isOn);
        Highlighted = isOn;
    }

    public void SetDark(bool value) => dark.SetActive(value);

    public void ShowTutorialHand(bool state) => tutorialHighlight.SetActive(state);

    public virtual void OnPointerClick(UiPointer eventData)
    {
        if (!clickable)
            return;

        ShowTutorialHand(false);
        onClick.Invoke();
    }

    void IClickHandler.OnClick(UiPointer pointer) => OnPointerClick(pointer);

    protected override void OnCreate()
    {
        base.OnCreate();
        scrollRect ??= GetInParents<ScrollView>();
    }

    private void ShowPlain(InventoryItemConfig? config, int count)
    {
        connections.DisconnectAll();
        ShowConfig(config);
        itemView.SetActive(config is not null);
        emptyView.SetActive(config is null);
        icon.Sprite = config?.icon;
        countText.Text = $"{count}";
        countText.SetActive(config is { isStackable: true } || count > 1);
        healtSlider.SetActive(false);
    }
}
