/*
 * Turns SDL finger events into queued pointer events, numbering each finger by its index in a
 * ten-place table, where it stays until released, cancelled or forgotten.
 */
using SDL;
using Ventra.Hosting;
using Ventra.Input;

namespace Norvik.Desktop.Windowing;

/// <summary>Reports fingers, each under the lowest number that was free when it came down.</summary>
internal sealed class Touchscreen
{
    private const int MostFingers = 10;

    private readonly (SDL_TouchID Device, SDL_FingerID Finger)?[] slots = new (SDL_TouchID, SDL_FingerID)?[MostFingers];

    public void Report(in SDL_TouchFingerEvent touch, PointerPhase phase)
    {
        int slot = Array.IndexOf(slots, (touch.touchID, touch.fingerID));
        // Only a press claims a slot; other events of unknown fingers are dropped, as is an
        // eleventh finger.
        if (slot < 0 && phase == PointerPhase.Pressed)
            slot = Array.IndexOf(slots, null);
        if (slot < 0)
            return;

        slots[slot] = phase is PointerPhase.Released or PointerPhase.Cancelled ? null : (touch.touchID, touch.fingerID);
        // The y axis is flipped: 0.25 becomes 0.75.
        InputQueue.Pointer(phase, new Vector2(touch.x, 1 - touch.y) * Display.Size, slot);
    }

    public void Forget() => Array.Clear(slots);
}
