using SDL;
using Ventra.Hosting;
using Ventra.Input;
using static SDL.SDL3;

namespace Norvik.Desktop.Windowing;

/// <summary>The left button is the pointer. While the right is held, the cursor hides and stays put, and travel turns the view.</summary>
internal sealed unsafe class Mouse(GameWindow window)
{
    private Vector2 cursor;
    private bool looking;
    private bool captured;

    // Buttons that were let go while the window was away. The library still takes them for held, and will not report their next press.
    private SDL_MouseButtonFlags stale;

    private Vector2 Pointer => new(cursor.X * window.PixelDensity, Display.Size.Y - cursor.Y * window.PixelDensity);

    public void Report(in SDL_MouseMotionEvent motion)
    {
        if (looking)
            InputQueue.Look(new(motion.xrel, -motion.yrel));
        if (captured)
            return;

        cursor = new(motion.x, motion.y);
        InputQueue.Pointer(PointerPhase.Moved, Pointer);
    }

    public void Report(in SDL_MouseButtonEvent button)
    {
        if (!captured)
            cursor = new(button.x, button.y);

        var which = SDL_BUTTON(button.Button);
        if (!button.down)
            Report(stale & which, down: true);
        Report(which, button.down);
    }

    public void Forget() => looking = false;

    /// <summary>Call when the window comes back from being minimised.</summary>
    public void NoteMissedReleases() => stale = SDL_GetMouseState(null, null) & ~SDL_GetGlobalMouseState(null, null);

    /// <summary>Call once a frame: finds the presses that the library keeps to itself after a missed release.</summary>
    public void ReportMissedPresses()
    {
        if (stale != 0 && SDL_GetKeyboardFocus() == window.Handle && SDL_GetMouseFocus() == window.Handle)
            Report(stale & SDL_GetGlobalMouseState(null, null), down: true);
    }

    /// <summary>Brings the system's cursor in line with the right button and with what the game asks for.</summary>
    public void UpdateCursor()
    {
        if (App.CursorVisible != SDL_CursorVisible())
            _ = App.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (App.CursorLocked)
            cursor = Display.Size / window.PixelDensity / 2;
        if (captured == (looking || App.CursorLocked))
            return;

        captured = !captured;
        if (!captured && SDL_GetKeyboardFocus() == window.Handle)
            SDL_WarpMouseInWindow(window.Handle, cursor.X, cursor.Y);
        SDL_SetWindowRelativeMouseMode(window.Handle, captured);
    }

    private void Report(SDL_MouseButtonFlags buttons, bool down)
    {
        stale &= ~buttons;
        if ((buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0)
            InputQueue.Pointer(down ? PointerPhase.Pressed : PointerPhase.Released, Pointer);
        if ((buttons & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
            looking = down;
    }
}
