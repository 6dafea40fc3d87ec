/*
 * Reports each drag as the offset from the pointer position that the press or the drag before it
 * stored.
 */
using Ventra.UI;

namespace Ferrow;

/// <summary>A touch area that reports presses, and drags in screen pixels.</summary>
public class TouchBar : SceneComponent, IPressHandler, IReleaseHandler, IDragHandler
{
    public readonly Signal<float> OnMoveX = new();
    public readonly Signal<float> OnMoveY = new();
    public readonly Signal<Vector2> OnMove = new();
    public readonly Signal<bool> OnPress = new();
    public readonly Reactive<Vector2> lastPosition = new();
    public readonly Reactive<bool> isPressed = new();

    /// <summary>
    /// Explicit, because the signal already takes the name OnPress.
    /// </summary>
    void IPressHandler.OnPress(UiPointer pointer)
    {
        isPressed.Value = true;
        lastPosition.Value = pointer.Position;
        OnPress.Invoke(true);
    }

    public void OnRelease(UiPointer pointer)
    {
        isPressed.Value = false;
        OnPress.Invoke(false);
    }

    public void OnDrag(UiPointer pointer)
    {
        // After a press at x = 100, drags to 130 and then 125 give 30 and -5.
        var delta = pointer.Position - lastPosition.Value;
        // Stored before the signals are raised, so their handlers already read the new position.
        lastPosition.Value = pointer.Position;
        OnMoveX.Invoke(delta.X);
        OnMoveY.Invoke(delta.Y);
        OnMove.Invoke(delta);
    }
}
