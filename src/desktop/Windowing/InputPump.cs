using Norvik.Desktop.Audio;
using SDL;
using Ventra.Hosting;
using Ventra.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Norvik.Desktop.Windowing;

/// <summary>Hands the window's events to the game. Polling the devices instead would lose a click that fits inside one frame.</summary>
internal sealed unsafe class InputPump(GameWindow window, SoundDevice sound)
{
    private readonly Keyboard keyboard = new();
    private readonly Mouse mouse = new(window);
    private readonly Touchscreen touchscreen = new();
    private bool minimised;

    /// <summary>
    /// Takes every waiting event. While the window is minimised the game is paused, and this does not return. Minimising lets go
    /// of every key and pointer, as losing the focus does, so that no drag outlasts it whatever the system does with the focus.
    /// </summary>
    public void Pump()
    {
        SDL_Event next;
        while (minimised && !App.QuitRequested ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            Take(next);
        mouse.ReportMissedPresses();
        mouse.UpdateCursor();
    }

    internal void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP: keyboard.Report(happened.key.scancode, happened.key.down); break;
            case SDL_EVENT_MOUSE_MOTION: mouse.Report(happened.motion); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: mouse.Report(happened.button); break;
            case SDL_EVENT_MOUSE_WHEEL: InputQueue.Wheel(new(happened.wheel.x, happened.wheel.y)); break;
            case SDL_EVENT_FINGER_DOWN: touchscreen.Report(happened.tfinger, PointerPhase.Pressed); break;
            case SDL_EVENT_FINGER_MOTION: touchscreen.Report(happened.tfinger, PointerPhase.Moved); break;
            case SDL_EVENT_FINGER_UP: touchscreen.Report(happened.tfinger, PointerPhase.Released); break;
            case SDL_EVENT_FINGER_CANCELED: touchscreen.Report(happened.tfinger, PointerPhase.Cancelled); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: LetGoOfEverything(); break;
            case SDL_EVENT_WINDOW_MINIMIZED: LetGoOfEverything(); SetMinimised(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED: SetMinimised(false); break;
            case SDL_EVENT_AUDIO_DEVICE_REMOVED: sound.NoteRemoval(happened.adevice.which); break;
            case SDL_EVENT_QUIT: App.Quit(); break;
        }
    }

    private void LetGoOfEverything()
    {
        keyboard.Forget();
        mouse.Forget();
        touchscreen.Forget();
        InputQueue.FocusLost();
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        if (!minimised)
            mouse.NoteMissedReleases();
        sound.SetPaused(value);
        App.SetPaused(value);
    }
}
