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
        if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            InputQueue.Pointer(button.down ? PointerPhase.Pressed : PointerPhase.Released, Pointer);
        else if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            looking = button.down;
    }

    public void Forget() => looking = false;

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
}
