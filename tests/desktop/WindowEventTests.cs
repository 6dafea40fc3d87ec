/*
 * Checks that a window event handled by InputPump also settles a pointer press in progress.
 * Pointer input goes in through InputQueue, window events are handed to the pump directly, and
 * host.Step delivers the result to a relay that notes what it hears.
 */
using Norvik.Content.Screens;
using Norvik.Desktop.Audio;
using Norvik.Desktop.Windowing;
using SDL;
using Ventra.Input;
using Ventra.UI;
using static Norvik.Tests.Platform.UI.LayoutTests;
using static SDL.SDL3;

namespace Norvik.Tests.Desktop;

public sealed class WindowEventTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);

    public void Dispose() => SDL_ResetHints();

    [Fact]
    public void Minimising_in_the_middle_of_a_drag_ends_the_drag_without_a_click()
    {
        using var host = HeadlessHost.Start();
        using var window = GameWindow.OpenUnseen(1280, 720);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none"u8);
        using var sound = SoundDevice.Open();
        var pump = new InputPump(window, sound);
        var relay = NewRoot().Group().Sized(300).Blocking().Add<PointerRelay>();
        List<PointerEventKind> seen = [];
        foreach (var kind in new[] { PointerEventKind.DragEnd, PointerEventKind.Click })
        {
            relay.Entries.Add(new() { Kind = kind });
            relay.Entries[^1].Raised.Add(_ => seen.Add(kind));
        }

        InputQueue.Pointer(PointerPhase.Pressed, Middle);
        // Moving 50 starts a drag but stays over the 300 wide relay, where letting go could still
        // pass for a click.
        InputQueue.Pointer(PointerPhase.Moved, Middle + new Vector2(50, 0));
        host.Step();
        // No release is ever reported, so minimising itself must end the drag, and restoring must
        // not end it again.
        pump.Take(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED });
        pump.Take(new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_RESTORED });
        host.Step();

        Assert.Equal([PointerEventKind.DragEnd], seen);
    }
}
