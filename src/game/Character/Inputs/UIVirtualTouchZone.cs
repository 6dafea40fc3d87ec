using Ventra.Input;
using Ventra.UI;

namespace Norvik.Mobile.Inputs;

/// <summary>
/// Turns a drag inside a rectangle into the pixels moved in each frame. It takes no pointer from anything else, so taps reach the
/// world behind it. The mouse counts as a finger when its button went down in the zone and on no other control.
/// </summary>
public sealed class UIVirtualTouchZone : SceneComponent
{
    public UiRect containerRect = null!;
    public bool invertXOutputValue;
    public bool invertYOutputValue;

    private Vector2 lastTouchPosition;
    private bool isTouched;
    private bool mouseIsDown;

    /// <summary>Raised in every frame of a touch after its first, and once more with zero when the finger leaves the zone.</summary>
    public Signal<Vector2> touchZoneOutputEvent { get; } = new();

    protected override void OnFrame()
    {
        if ((FirstFinger() ?? Mouse()) is not { } touch)
        {
            LetGo();
            return;
        }

        isTouched = true;
        if (touch.Phase is not (PointerPhase.Pressed or PointerPhase.Moved))
        {
            touchZoneOutputEvent.Invoke(Vector2.Zero);
            return;
        }

        if (touch.Phase == PointerPhase.Moved)
        {
            var signs = new Vector2(invertXOutputValue ? -1 : 1, invertYOutputValue ? -1 : 1);
            touchZoneOutputEvent.Invoke((touch.Position - lastTouchPosition) * signs);
        }

        lastTouchPosition = touch.Position;
    }

    protected override void OnDisable()
    {
        mouseIsDown = false;
        LetGo();
    }

    private void LetGo()
    {
        if (isTouched)
        {
            isTouched = false;
            touchZoneOutputEvent.Invoke(Vector2.Zero);
        }
    }

    private PointerEvent? FirstFinger()
    {
        for (var i = 0; i < Controls.Touches.Count; i++)
        {
            if (containerRect.Contains(Controls.Touches[i].Position))
            {
                return Controls.Touches[i];
            }
        }

        return null;
    }

    private PointerEvent? Mouse()
    {
        var position = lastTouchPosition;
        for (var i = 0; i < Controls.PointerEvents.Count; i++)
        {
            var report = Controls.PointerEvents[i];
            if (report.Id != PointerEvent.Mouse)
            {
                continue;
            }

            position = report.Position;
            mouseIsDown &= !report.Ends;
            if (report.Phase == PointerPhase.Pressed && containerRect.Contains(position) && UiHits.Top(position) is null)
            {
                mouseIsDown = true;
                lastTouchPosition = position;
            }
        }

        return mouseIsDown ? new PointerEvent(PointerEvent.Mouse, PointerPhase.Moved, position) : null;
    }
}
