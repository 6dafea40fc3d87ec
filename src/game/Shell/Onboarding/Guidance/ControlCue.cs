using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>A control that the hand may point at.</summary>
public class ControlCue
{
    private readonly List<Pressable> pressables = [];

    /// <summary>Of the control, or of a list of which the first button is meant.</summary>
    public TaskId id;

    /// <summary>Where the component is a panel: the cell to pick.</summary>
    public InventoryItemConfig? item;

    /// <summary>Any other than a click is made on the component itself, while its window is on top.</summary>
    public HandAnimation gesture = HandAnimation.Click;

    /// <summary>The first that a click would reach and that is not switched on already.</summary>
    public UiRect? FindIn(Transform? holder)
    {
        if (holder is not { Object.IsActive: true })
            return null;

        if (gesture != HandAnimation.Click)
            return holder.GetInParents<WindowBase>() == WindowManager.Instance.Top ? holder.Get<UiRect>() : null;

        pressables.Clear();
        holder.CollectInChildren(pressables);
        UiRect? first = null;
        bool listed = false;
        foreach (var control in pressables)
        {
            var cell = control.Get<InventoryItemViewUI>();
            if (item is not null && cell?.Config != item)
                continue;

            listed = true;
            if (cell is { Highlighted: true } || control is Toggle { IsOn: true })
                return null;

            if (first is null && control.Interactable && UiHits.CanReach(control.Rect))
                first = control.Rect;
        }

        return listed || item is null ? first : TabListing(holder, item);
    }

    /// <summary>
    /// A list that is sorted into kinds may be showing another kind than the item's. Its tab comes first then, or nothing is to
    /// be pressed when that tab is on already.
    /// </summary>
    private static UiRect? TabListing(Transform holder, InventoryItemConfig item)
    {
        var tab = holder.GetInParents<WindowBase>()?.GetInChildren<FilterComponent>()?.TabOf(item);
        return tab is { IsOn: false, Interactable: true } && UiHits.CanReach(tab.Rect) ? tab.Rect : null;
    }

    public UiRect? Find() => FindIn(OnboardingManager.Instance?.ResolveTransform(id));
}
