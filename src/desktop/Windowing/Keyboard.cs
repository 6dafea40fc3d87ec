using SDL;
using Ventra.Input;
using static SDL.SDL_Scancode;

namespace Norvik.Desktop.Windowing;

/// <summary>Reports keys by where they lie on the keyboard, whatever its layout prints on them.</summary>
internal sealed class Keyboard
{
    private readonly HashSet<SDL_Scancode> held = [];

    public void Report(SDL_Scancode position, bool down)
    {
        var key = KeyAt(position);
        if (key == Key.None || !(down ? held.Add(position) : held.Remove(position)))
            return;

        // Two positions may give one key, which is down while either is.
        foreach (var other in held)
            down |= KeyAt(other) == key;
        InputQueue.Key(key, down);
    }

    public void Forget() => held.Clear();

    private static Key KeyAt(SDL_Scancode position) => position switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (position - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        _ => Key.None,
    };
}
