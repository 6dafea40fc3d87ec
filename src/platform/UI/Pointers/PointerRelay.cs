/*
 * Implements the handler interfaces by passing each call to Raise, which invokes the entries of
 * the matching kind in list order. While it is live, PointerDelivery.Find stops at its object for
 * each of those interfaces, so an event with no matching entry still doesn't travel on to a
 * parent.
 */
namespace Ventra.UI;

/// <summary>An event trigger: takes every pointer event of its object and raises the entries of that kind.</summary>
public sealed class PointerRelay
    : UiElement, IHoverHandler, IPressHandler, IReleaseHandler, IClickHandler,
    IDragStartHandler, IDragHandler, IDragEndHandler, IWheelHandler
{
    public List<Entry> Entries { get; } = [];

    public void OnHoverStart(UiPointer pointer) => Raise(PointerEventKind.HoverStart, pointer);

    public void OnHoverEnd(UiPointer pointer) => Raise(PointerEventKind.HoverEnd, pointer);

    public void OnPress(UiPointer pointer) => Raise(PointerEventKind.Press, pointer);

    public void OnRelease(UiPointer pointer) => Raise(PointerEventKind.Release, pointer);

    public void OnClick(UiPointer pointer) => Raise(PointerEventKind.Click, pointer);

    public void OnDragStart(UiPointer pointer) => Raise(PointerEventKind.DragStart, pointer);

    public void OnDrag(UiPointer pointer) => Raise(PointerEventKind.Drag, pointer);

    public void OnDragEnd(UiPointer pointer) => Raise(PointerEventKind.DragEnd, pointer);

    public void OnWheel(UiPointer pointer) => Raise(PointerEventKind.Wheel, pointer);

    private void Raise(PointerEventKind kind, UiPointer pointer)
    {
        // Counting by index lets a handler change Entries while they are being raised, where a
        // foreach would throw. An entry of the same kind added at the end is raised in the same
        // pass.
        for (var index = 0; index < Entries.Count; index++)
        {
            if (Entries[index].Kind == kind)
            {
                Entries[index].Raised.Invoke(pointer);
            }
        }
    }

    public sealed class Entry
    {
        public PointerEventKind Kind { get; init; }

        public Signal<UiPointer> Raised { get; } = new();
    }
}
