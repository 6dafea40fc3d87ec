/*
 * Turns the positions reported for one pointer into events on targets that Press picks from what
 * lies under it. Move starts and feeds the drag, while Release and Cancel both finish through End.
 * They share one UiPointer, whose Position is set before each event goes out. IsActive lasts from
 * Press to End, and outside that span the other calls send nothing.
 */
namespace Ventra.UI;

/// <summary>Follows one mouse button or finger from its press to its release and sends the events that come of it.</summary>
internal sealed class Gesture
{
    /// <summary>A press that wanders less than this share of the screen's height is still a click.</summary>
    private const float DragThreshold = 0.01f;

    private readonly UiPointer pointer = new();
    private SceneObject? pressed;
    private SceneObject? clicked;
    private bool dragging;

    public int PointerId { get; set; }

    public bool IsActive { get; private set; }

    public void Press(Vector2 position)
    {
        Cancel();
        IsActive = true;
        dragging = false;
        pointer.Position = pointer.PressPosition = position;
        pointer.Delta = Vector2.Zero;
        var hit = UiHits.Top(position);
        pressed = PointerDelivery.Find<IPressHandler>(hit) ?? PointerDelivery.Find<IReleaseHandler>(hit);
        clicked = PointerDelivery.Find<IClickHandler>(hit);
        pointer.DragTarget = PointerDelivery.Find<IDragHandler>(hit);
        PointerDelivery.Send(pressed, PointerEventKind.Press, pointer);
    }

    public void Move(Vector2 position)
    {
        CancelIfTargetIsGone();
        if (!IsActive || position == pointer.Position || (!dragging && !StartsDrag(position)))
        {
            return;
        }

        // Position stays at the press until the drag starts, so the first Delta covers the whole
        // way. With a click target and a screen height of 1080 the threshold is 10.8 pixels: a
        // move to 6 is ignored, and one to 12 gives a Delta of 12.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        if (!dragging)
        {
            StartDrag();
        }

        PointerDelivery.Send(pointer.DragTarget, PointerEventKind.Drag, pointer);
    }

    public void Release(Vector2 position)
    {
        // The last movement may itself start a drag, which rules out the click, or find a target
        // gone and cancel, hence the check that follows.
        Move(position);
        if (IsActive)
        {
            pointer.Position = position;
            End(clicks: !dragging && PointerDelivery.Find<IClickHandler>(UiHits.Top(position)) == clicked);
        }
    }

    public void Cancel()
    {
        if (IsActive)
        {
            pointer.Position = pointer.PressPosition;
            End(clicks: false);
        }
    }

    public void CancelIfTargetIsGone()
    {
        if (IsGone(pressed) || IsGone(pointer.DragTarget))
        {
            Cancel();
        }
    }

    private static bool IsGone(SceneObject? target) => target is not null && !target.IsActive;

    /// <summary>What takes presses and drags but no clicks, such as a stick, follows the pointer from its first movement.</summary>
    private bool StartsDrag(Vector2 position) => pointer.DragTarget is not null
        && ((clicked is null && pressed == pointer.DragTarget)
            || Vector2.Distance(position, pointer.PressPosition) > DragThreshold * UiRoot.ScreenSize.Y);

    private void StartDrag()
    {
        dragging = true;
        PointerDelivery.Send(pointer.DragTarget, PointerEventKind.DragStart, pointer);
        // A button inside a dragged list is let go as the drag begins. Clearing the field keeps
        // End from releasing it twice.
        if (pressed != pointer.DragTarget)
        {
            PointerDelivery.Send(pressed, PointerEventKind.Release, pointer);
            pressed = null;
        }
    }

    private void End(bool clicks)
    {
        // Cleared before any event goes out, so a handler that leads back to Cancel can't end the
        // gesture again.
        IsActive = false;
        PointerDelivery.Send(pressed, PointerEventKind.Release, pointer);
        PointerDelivery.Send(clicks ? clicked : null, PointerEventKind.Click, pointer);
        PointerDelivery.Send(dragging ? pointer.DragTarget : null, PointerEventKind.DragEnd, pointer);
    }
}
