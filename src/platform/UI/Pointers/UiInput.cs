/*
 * Update runs a fixed sequence: a changed screen size cancels the gestures, the pointer events are
 * played in order, gestures with vanished targets are cancelled, then hovering, the wheel and key
 * shortcuts follow. Presses and drags live in the pooled gestures, while hovering and the wheel
 * use a separate pointer for the mouse. This state is static, so a host reset drops the gestures
 * and the hovered object without sending them any ending events.
 */
using Ventra.Hosting;
using Ventra.Input;

namespace Ventra.UI;

/// <summary>Hands each frame's pointer events to the UI. The mouse and every finger make gestures of their own.</summary>
internal static class UiInput
{
    private static readonly List<Gesture> Gestures = [];
    private static readonly UiPointer Mouse = new();
    private static SceneObject? hovered;
    private static bool hasMouse;
    private static Vector2 screenSize;

    static UiInput() => Host.Resetting += () =>
    {
        Gestures.Clear();
        (hovered, hasMouse) = (null, false);
    };

    public static void Update()
    {
        if (screenSize != UiRoot.ScreenSize)
        {
            // Everything has moved under the pointers, so what they hold is put back rather than dropped somewhere else.
            screenSize = UiRoot.ScreenSize;
            Gestures.ForEach(gesture => gesture.Cancel());
        }

        for (var index = 0; index < Controls.PointerEvents.Count; index++)
        {
            Take(Controls.PointerEvents[index]);
        }

        foreach (var gesture in Gestures)
        {
            // A target can vanish while its pointer rests and reports nothing, so this can't be
            // left to Move.
            gesture.CancelIfTargetIsGone();
        }

        if (hasMouse)
        {
            HoverAndScroll();
        }

        KeyShortcut.UpdateAll();
    }

    private static void Take(PointerEvent report)
    {
        // Until the mouse has reported once its position is unknown, and Update skips hovering.
        if (report.Id == PointerEvent.Mouse)
        {
            (Mouse.Position, hasMouse) = (report.Position, true);
        }

        var gesture = GestureOf(report.Id);
        switch (report.Phase)
        {
            case PointerPhase.Pressed: gesture.Press(report.Position); break;
            case PointerPhase.Moved: gesture.Move(report.Position); break;
            case PointerPhase.Released: gesture.Release(report.Position); break;
            case PointerPhase.Cancelled: gesture.Cancel(); break;
        }
    }

    /// <summary>The pointer's gesture under way, or an idle one.</summary>
    private static Gesture GestureOf(int pointerId)
    {
        Gesture? idle = null;
        foreach (var gesture in Gestures)
        {
            if (!gesture.IsActive)
            {
                idle = gesture;
            }
            else if (gesture.PointerId == pointerId)
            {
                return gesture;
            }
        }

        // The list grows only when all gestures are busy. If two fingers are down and one lifts,
        // the next finger takes over its gesture.
        if (idle is null)
        {
            Gestures.Add(idle = new Gesture());
        }

        idle.PointerId = pointerId;
        return idle;
    }

    private static void HoverAndScroll()
    {
        // Looked up on each update, even with the mouse at rest, because the UI may move or change
        // beneath it.
        var hit = UiHits.Top(Mouse.Position);
        var under = PointerDelivery.Find<IHoverHandler>(hit);
        if (under != hovered)
        {
            PointerDelivery.Send(hovered, PointerEventKind.HoverEnd, Mouse);
            PointerDelivery.Send(hovered = under, PointerEventKind.HoverStart, Mouse);
        }

        // Sideways turning counts too, with its sign reversed: X of 1 and Y of 0 give -1.
        Mouse.Wheel = Controls.Wheel.Y - Controls.Wheel.X;
        if (Mouse.Wheel != 0f)
        {
            PointerDelivery.Send(PointerDelivery.Find<IWheelHandler>(hit), PointerEventKind.Wheel, Mouse);
        }
    }
}
