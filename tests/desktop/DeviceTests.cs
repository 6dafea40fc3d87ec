/*
 * Feeds raw SDL key and finger reports to the device adapters and reads the outcome through the
 * static Controls. Reports show up there only after host.Step, so each test steps before it
 * asserts.
 */
using Norvik.Desktop.Windowing;
using SDL;
using Ventra.Input;

namespace Norvik.Tests.Desktop;

public sealed class DeviceTests
{
    [Fact]
    public void Shift_is_held_until_both_of_its_keys_are_up()
    {
        using var host = HeadlessHost.Start();
        var keyboard = new Keyboard();

        keyboard.Report(SDL_Scancode.SDL_SCANCODE_LSHIFT, down: true);
        keyboard.Report(SDL_Scancode.SDL_SCANCODE_RSHIFT, down: true);
        keyboard.Report(SDL_Scancode.SDL_SCANCODE_LSHIFT, down: false);
        host.Step();
        // Both shift keys feed the one Key.Shift, so letting go of the left must not release it
        // while the right is down.
        Assert.True(Controls.IsHeld(Key.Shift));

        keyboard.Report(SDL_Scancode.SDL_SCANCODE_RSHIFT, down: false);
        host.Step();
        Assert.False(Controls.IsHeld(Key.Shift));
    }

    [Fact]
    public void A_finger_keeps_its_number_and_is_placed_from_the_bottom_left()
    {
        using var host = HeadlessHost.Start();
        var screen = new Touchscreen();

        screen.Report(new() { fingerID = (SDL_FingerID)700 }, PointerPhase.Pressed);
        screen.Report(new() { fingerID = (SDL_FingerID)900 }, PointerPhase.Pressed);
        screen.Report(new() { fingerID = (SDL_FingerID)700 }, PointerPhase.Released);
        host.Step();
        screen.Report(new() { fingerID = (SDL_FingerID)900, x = 0.5f, y = 0.25f }, PointerPhase.Moved);
        host.Step();

        // The first finger's lift leaves the second its number 1. The place is 0.5 * 1280 = 640
        // across and, as SDL measures from the top, (1 - 0.25) * 720 = 540 up.
        Assert.Equal(new PointerEvent(1, PointerPhase.Moved, new(640, 540)), Assert.Single(Controls.Touches));
    }
}
