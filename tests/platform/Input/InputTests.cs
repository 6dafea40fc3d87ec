/*
 * Feeds raw events into the static InputQueue, steps a headless host and reads the result from
 * actions and from Controls. Queued events take effect in the next step, so the checks come after
 * it, and an action has to be enabled first.
 */
using Ventra.Input;

namespace Norvik.Tests.Platform.Input;

public class InputTests
{
    [Fact]
    public void A_press_and_its_release_in_one_frame_both_count()
    {
        using var host = HeadlessHost.Start();
        List<bool> states = [];
        var jump = InputAction.Button("Jump", Key.Space);
        jump.Changed += action => states.Add(action.IsPressed);
        jump.Enable();

        InputQueue.Key(Key.Space, down: true);
        InputQueue.Key(Key.Space, down: false);
        InputQueue.Pointer(PointerPhase.Pressed, new(5, 5));
        InputQueue.Pointer(PointerPhase.Released, new(5, 5));
        // Both events of a pair wait in the queue for this one step, so comparing key states
        // between frames would miss the press.
        host.Step();

        Assert.Equal([true, false], states);
        Assert.True(Controls.PointerPressed && Controls.PointerReleased && !Controls.PointerHeld);
    }

    [Fact]
    public void Losing_focus_releases_keys_and_cancels_fingers_and_the_view_rests_with_the_mouse()
    {
        using var host = HeadlessHost.Start();
        var move = InputAction.Stick("Move", Key.W, Key.A, Key.S, Key.D);
        var look = InputAction.MouseLook("Look", new Vector2(2));
        move.Enable();
        look.Enable();
        InputQueue.Key(Key.W, down: true);
        InputQueue.Look(new(3, 0));
        InputQueue.Pointer(PointerPhase.Pressed, new(5, 5), id: 0);
        host.Step();
        // The look value is the queued 3 times the factor 2, which makes 6.
        Assert.Equal((Vector2.UnitY, new Vector2(6, 0)), (move.Value, look.Value));

        InputQueue.FocusLost();
        host.Step();

        // A cancelled finger is no longer held, yet it must not count as released, or losing focus
        // would act like a tap.
        Assert.False(move.IsPressed || look.IsPressed || Controls.PointerHeld || Controls.PointerReleased);
        Assert.Equal(PointerPhase.Cancelled, Assert.Single(Controls.Touches).Phase);
    }
}
