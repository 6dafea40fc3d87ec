/*
 * Checks the on-screen controls by sending pointer events to a HUD bound to a Playground
 * character. Show builds and binds the controls, Find looks up a button by name, and the tests aim
 * at the live screen bounds of those elements. Results are read from the character's MobileInputs,
 * its ability or the camera. A queued event needs a host step before its effect can be read.
 */
using Norvik.Character;
using Norvik.Content.Screens;
using Ventra.Input;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Tests.Game.Character;

public class TouchControlsTests
{
    /// <summary>
    /// The badge shows before the lock is certain: at 10 degrees a strength of 1.1 shows it without
    /// locking, and 1.3 locks. At 20 degrees even 1.3 does neither.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 90, false, false)]
    [InlineData(1.1f, 10, true, false)]
    [InlineData(1.3f, 20, false, false)]
    [InlineData(1.3f, 10, true, true)]
    public void The_stick_follows_a_drag_and_locks_only_far_up(float strength, float angle, bool badge, bool locks)
    {
        using var game = new Playground();
        var stick = Show(game).Stick;
        var area = stick.containerRect.ScreenBounds;
        // The angle is measured from straight up, so 0 gives (0, 1).
        var direction = new Vector2(MathF.Sin(angle * Scalar.DegToRad), MathF.Cos(angle * Scalar.DegToRad));
        // Full deflection lies at 0.4 of the area's size, so a strength of 1.3 puts the finger at
        // 0.52 of it. The input expected below is still capped at length 1.
        var finger = area.Centre + (direction * area.Size * 0.4f * strength);

        InputQueue.Pointer(PointerPhase.Pressed, area.Centre);
        InputQueue.Pointer(PointerPhase.Moved, finger);
        game.Host.Step();
        Near.Equal(new(direction * MathF.Min(strength, 1), 0), new Vector3(game.Inputs.Move, 0));
        Assert.Equal(badge, stick.runLockIndicator!.Enabled);

        InputQueue.Pointer(PointerPhase.Released, finger);
        game.Host.Run(0.5f);
        // A locked stick runs straight ahead, whatever the slant of the drag that locked it.
        Assert.Equal(locks ? Vector2.UnitY : Vector2.Zero, game.Inputs.Move);

        game.Host.Tap(area.Centre);
        Assert.Equal(Vector2.Zero, game.Inputs.Move);
    }

    [Fact]
    public void A_key_that_moves_the_player_releases_the_run_lock_and_its_badge()
    {
        using var game = new Playground();
        var stick = Show(game).Stick;
        var area = stick.containerRect.ScreenBounds;
        // Dragging up by the whole height is 1 / 0.4 = 2.5 times full deflection, well past what
        // locks the run.
        game.Host.Drag(area.Centre, area.Centre + new Vector2(0, area.Size.Y));
        game.Host.Step();
        Assert.True(stick.isRunLocked && stick.runLockIndicator!.Enabled);

        game.Hold(0.1f, Key.D);
        game.Host.Step();
        var stop = game.Position;
        game.Host.Run(0.5f);

        Assert.False(stick.isRunLocked || stick.runLockIndicator.Enabled);
        Assert.Equal(Vector2.Zero, game.Inputs.Move);
        // The inputs reading zero is not enough: the character itself must also stay where it
        // stopped.
        Near.Equal(stop, game.Position, 0.05f);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_stick_without_locking_it()
    {
        using var game = new Playground();
        var centre = Show(game).Stick.containerRect.ScreenBounds.Centre;
        InputQueue.Pointer(PointerPhase.Pressed, centre);
        InputQueue.Pointer(PointerPhase.Moved, centre + new Vector2(0, 150));
        game.Host.Step();

        // No Released event is sent, so the loss of focus alone has to bring the stick back to
        // zero.
        InputQueue.FocusLost();
        game.Host.Step();

        Assert.Equal(Vector2.Zero, game.Inputs.Move);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(PointerEvent.Mouse)]
    public void A_drag_in_the_look_zone_turns_the_view_by_its_length_and_one_on_the_stick_does_not(int pointer)
    {
        using var game = new Playground();
        var stick = Show(game).Stick.containerRect.ScreenBounds.Centre;

        game.Host.Drag(new(700, 400), new(800, 450), pointer: pointer);
        // The first drag is 100 wide and turns the view from 90 to 130 degrees, 0.4 per pixel. If
        // this one counted as well, its 50 would add 20 more and miss the expected heading.
        game.Host.Drag(stick, stick + new Vector2(50, 0), pointer: pointer);
        game.Host.Run(0.5f);

        Assert.Equal(130, Heading.OfCamera, 0.5f);
        Assert.True(Camera.Main!.Transform.Forward.Y > 0.1f);
    }

    [Fact]
    public void The_view_comes_to_rest_when_a_finger_slides_out_of_the_look_zone()
    {
        using var game = new Playground();
        Show(game);

        game.Host.Step();
        InputQueue.Pointer(PointerPhase.Pressed, new(400, 400), 0);
        foreach (var x in new[] { 400, 350, 100 })
        {
            InputQueue.Pointer(PointerPhase.Moved, new(x, 400), 0);
            game.Host.Step();
        }

        // The finger is still down here, outside the zone, so the look input must stop without a
        // release.
        Assert.Equal(Vector2.Zero, game.Inputs.Look);
    }

    [Theory]
    [InlineData("Jump", typeof(AirControlAbility))]
    [InlineData("Crouch", typeof(Crouch))]
    [InlineData("Crawl", typeof(Crawl))]
    public void Pressing_a_button_starts_its_move(string name, Type ability)
    {
        using var game = new Playground();

        // No release follows: the move has to start on the press itself.
        InputQueue.Pointer(PointerPhase.Pressed, Find(Show(game), name).Rect.ScreenBounds.Centre);
        game.Host.Step();

        Assert.IsType(ability, game.Ability);
    }

    [Fact]
    public void The_roll_button_takes_no_second_click_until_it_has_cooled_down()
    {
        using var game = new Playground();
        var button = Find(Show(game), "Roll");
        var rolls = 0;
        // Counts the event and not the ability, since the second tap comes while the first roll
        // may still be going on.
        game.Inputs.OnRollEvent.Add(() => rolls++);

        game.Host.Tap(button.Rect.ScreenBounds.Centre);
        game.Host.Tap(button.Rect.ScreenBounds.Centre);
        Assert.Equal(1, rolls);

        game.Host.Run(0.8f);
        game.Host.Tap(button.Rect.ScreenBounds.Centre);
        Assert.Equal(2, rolls);
    }

    private static Button Find(TouchControls controls, string name) => controls.Bridge.Transform.Find(name)!.Require<Button>();

    private static TouchControls Show(Playground game)
    {
        var hud = new SceneObject("HUD");
        // The HUD stays inactive while it is built and bound, and is switched on once the bridge
        // has its inputs. The step afterwards gives it a frame before callers read its bounds.
        hud.SetActive(false);
        var controls = new TouchControls(hud.Add<UiRoot>());
        controls.Bridge.Init(game.Inputs);
        hud.SetActive(true);
        game.Host.Step();
        return controls;
    }
}
