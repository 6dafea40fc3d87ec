/*
 * Checks what the main camera shows while a headless playground runs. Queued input and changes to
 * a viewpoint are read only after the host has stepped, so each test steps or runs the host before
 * it looks. View finds the camera afresh on each access and so follows the game that is running at
 * that moment.
 */
using Norvik.Tests.Platform.Physics;
using Ventra.Cameras;
using Ventra.Input;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Tests.Game.Character;

public class CameraTests
{
    private static Transform View => Camera.Main!.Transform;

    [Fact]
    public void Mouse_up_looks_up_to_a_limit_and_the_view_rests_when_the_mouse_does_or_it_is_locked()
    {
        using var game = new Playground();

        InputQueue.Look(new(100, 5000));
        game.Host.Step();
        var forward = View.Forward;
        // A push of 5000 goes far past the limit. Forward.Y is the sine of the pitch, so the view
        // may stop anywhere from about 24 to 44 degrees up.
        Assert.InRange(forward.Y, 0.4f, 0.7f);
        Assert.InRange(forward.Yaw, 100, 130);

        game.Host.Run(0.5f);
        game.Mover.Require<Norvik.Character.CameraFollow>().SetCameraLock(true);
        InputQueue.Look(new(100, 0));
        game.Host.Step();
        // One comparison covers two rules: neither the half second without input nor the mouse
        // move under the lock may turn the view.
        Near.Equal(forward, View.Forward);
    }

    [Fact]
    public void The_camera_never_leaves_a_small_room_or_enters_its_walls()
    {
        using var game = new Playground(build: () =>
        {
            Solids.Block(new(0, 2.45f, 0), new(5, 0.1f, 5));
            // The walls stand 2 from the middle and are 0.1 thick, so their inner faces lie at
            // 1.95; the underside of the ceiling is at 2.4.
            for (var yaw = 0; yaw < 360; yaw += 90)
            {
                Solids.Block(Quaternion.FromYaw(yaw) * new Vector3(0, 1.2f, 2), new(4, 2.5f, 0.1f), new(0, yaw, 0));
            }
        });
        var dice = new Dice(3);

        for (var frame = 0; frame < 5000; frame++)
        {
            if (frame % 10 == 0)
            {
                InputQueue.Key(dice.Pick(Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C, Key.Q, Key.Z), dice.Chance(0.4f));
            }

            InputQueue.Look(dice.InUnitCircle() * 80);
            game.Host.Step();
            var place = View.Position;
            Assert.True(place is { X: > -2 and < 2, Y: > 0 and < 2.4f, Z: > -2 and < 2 }, $"Outside at {place} in frame {frame}");
            Assert.False(Overlap.AnyInSphere(place, 0.17f, GameLayers.Solid), $"In a wall at {place} in frame {frame}");
        }
    }

    [Fact]
    public void A_viewpoint_with_a_higher_priority_takes_the_view_gradually_and_gives_it_back()
    {
        using var game = new Playground();
        var home = View.Position;
        var other = new SceneObject("Other").Add(new Viewpoint { BlendTime = 1 });
        other.Transform.Position = new(0, 20, 0);
        game.Host.Run(0.5f);
        Near.Equal(home, View.Position, 0.02f);

        other.Priority = 99;
        game.Host.Run(0.5f);
        Near.Equal((home + other.Transform.Position) / 2, View.Position, 0.3f);
        // With the half second before, this makes 1.1 seconds, just past the blend time of 1, so
        // the view must have arrived.
        game.Host.Run(0.6f);
        Near.Equal(other.Transform.Position, View.Position);

        other.Priority = 0;
        game.Host.Run(1);
        Near.Equal(home, View.Position, 0.02f);
    }
}
