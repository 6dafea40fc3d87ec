using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>Locks all cells of a panel but one, and reports the first click on that. Their window unlocks them as it closes.</summary>
public class UIPatchComponent : TaskComponentBase
{
    public WindowBase? window;

    /// <summary>The parent of the cells.</summary>
    public UiRect targetContainer = null!;

    private readonly List<InventoryItemViewUI> itemsViews = [];
    private Connections _connections = new();

    public void RefreshItems()
    {
        itemsViews.Clear();
        foreach (var child in targetContainer.Transform.ChildSpan)
        {
            if (child.Object.ActiveSelf && child.Get<InventoryItemViewUI>() is { } cell)
                itemsViews.Add(cell);
        }
    }

    public void Show(InventoryItemConfig config)
    {
        var selected = itemsViews.Find(cell => cell.Exists() && cell.Config == config);
        foreach (var cell in itemsViews.Where(cell => cell.Exists()))
            cell.Clickable = cell == selected;

        if (selected is null)
            return;

        _connections += selected.onClick.Subscribe(() =>
        {
            // First, as the report may enter a step that patches this panel anew.
            _connections.DisconnectAll();
            TaskEvents.RaiseUiClick(id);
        });
        selected.ShowTutorialHand(true);
    }

    protected override void OnFirstFrame()
    {
        RefreshItems();
        base.OnFirstFrame();
    }
}
