/*
 * Groups a relay's listeners by event kind: adding reuses the kind's first entry or creates one,
 * and clearing empties entries without removing them.
 */
using Ventra.UI;

namespace Ferrow;

/// <summary>Listeners of a <see cref="PointerRelay"/>. They last until they are cleared.</summary>
public static class EventTriggerTools
{
    public static void AddEvent(this PointerRelay trigger, PointerEventKind type, Action<UiPointer>? callBack)
    {
        var entry = trigger.EntryOf(type);
        // The new entry must join the list, or later look-ups and clears would miss it.
        if (entry is null)
            trigger.Entries.Add(entry = new() { Kind = type });

        entry.Raised.SetAction(callBack, clearOther: false);
    }

    public static void ClearAllEvents(this PointerRelay trigger) => trigger.Entries.ForEach(entry => entry.Raised.Clear());

    /// <summary>
    /// Does nothing, and creates no entry, when the kind has none.
    /// </summary>
    public static void ClearEvents(this PointerRelay trigger, PointerEventKind type) => trigger.EntryOf(type)?.Raised.Clear();

    private static PointerRelay.Entry? EntryOf(this PointerRelay trigger, PointerEventKind type) =>
        trigger.Entries.Find(entry => entry.Kind == type);
}
