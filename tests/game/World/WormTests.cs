/*
 * Follows the worm's hunt from the first warning to its end: the player is caught, boards in time,
 * dies first or starts the train. The hunt begins only from the second session on, so most tests
 * reach it through CountdownOnGround, which restarts, walks to open ground and returns the timer
 * window. They then let game time run and watch windows, camera, arrow and worm.
 * AssertNothingLeftBehind checks that a finished or cancelled hunt has cleared them all.
 */
using Norvik.Items.Screens;
using Norvik.Shell;
using Norvik.World.Worm;
using Ventra.Cameras;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tests.Game.World;

public class WormTests
{
    private static readonly Vector3 OpenGround = new(-1, 5.75f, -7);

    /// <summary>
    /// Looked up on each use, so that it follows the current instance across games and restarts.
    /// </summary>
    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void The_worm_stays_away_in_the_first_session_and_takes_a_player_who_lingers_in_the_second()
    {
        using var game = TestGame.Start();
        game.WalkTo(OpenGround);
        // Longer than the 40 second countdown that the second session shows, so a hunt would have
        // had time to begin.
        game.Run(50);
        Assert.DoesNotContain(game.Logged, line => line.Message == "Start worm");

        game.Restart();
        // There is no walk here: the player comes back on the open ground where the first session
        // ended.
        var timer = game.Window<TimerScreen>(5);
        Assert.Equal(("40", Colour.Red), (timer.timerText.Text, timer.timerBg.Colour));
        Assert.Equal(game.Train.Transform, game.Player.arrowPointer.Target);
        game.RunUntil(() => Stage.Find<WormView>() is not null, 41);
        var caught = game.Character.Position;
        // Holding a movement key must not move a player who has been caught.
        game.Hold(Key.W, 1);
        Near.Equal(caught, game.Character.Position, 0.1f);
        Assert.Equal(Stage.Find<WormView>()!.wormCamera, Stage.Find<CameraDirector>()!.Live);
        game.RunUntil(() => game.Player.health.IsDead, 0.5f);

        game.Run(8);
        game.Player.Revive(game.Train);
        game.Run(5);
        AssertNothingLeftBehind(game);
    }

    /// <summary>Far down the line the countdown is short, so that the worm must let a player clear the rails before it warns.</summary>
    [Fact]
    public void Far_down_the_line_the_worm_keeps_quiet_for_a_while_before_its_short_countdown()
    {
        using var game = TestGame.Start();
        game.RestartAt(12);
        game.Teleport(OpenGround);

        // Looking once a second also catches a warning that comes and goes within the nine
        // seconds.
        for (int second = 0; second < 9; second++)
        {
            game.Run(1);
            Assert.False(Windows.IsOpend<MessageScreen>() || Windows.IsOpend<TimerScreen>(), $"warned after {second + 1} s");
        }

        var timer = game.Window<TimerScreen>(15);
        Assert.Equal("20", timer.timerText.Text);
        // The countdown of 20 seconds, with a little time over for the worm to strike.
        game.RunUntil(() => game.Player.health.IsDead, 22);
    }

    [Fact]
    public void A_player_who_boards_in_time_is_spared()
    {
        using var game = TestGame.Start();
        var timer = CountdownOnGround(game);

        game.Board();
        Assert.Equal(Colour.Green, timer.timerBg.Colour);
        // Boarding turns the timer green but does not cancel the round: the worm still appears,
        // only without harming the player.
        game.RunUntil(() => Stage.Find<WormView>() is not null, 41);
        game.Run(8);

        Assert.Equal(game.Player.health.MaxHP, game.Player.health.CurrentHP.Value);
        AssertNothingLeftBehind(game);
    }

    [Fact]
    public void A_round_that_finds_no_room_for_the_worm_beside_a_player_who_boarded_is_followed_by_another()
    {
        using var game = TestGame.Start();
        CountdownOnGround(game);
        game.Board();
        var hunt = Stage.Find<WormController>()!;
        var obstacles = hunt.obstacleMask;
        // Making the terrain itself count as an obstacle leaves the worm no free spot, so this
        // round ends without one.
        hunt.obstacleMask = hunt.terrainMask;
        game.RunUntil(() => !Windows.IsOpend<TimerScreen>(), 41);
        game.Run(1);
        Assert.Null(Stage.Find<WormView>());

        // The old mask has to be back before the next countdown ends, or that round would fail
        // too.
        hunt.obstacleMask = obstacles;
        Assert.Equal(Colour.Green, game.Window<TimerScreen>(5).timerBg.Colour);
        game.RunUntil(() => Stage.Find<WormView>() is not null, 41);
        game.Run(8);
        AssertNothingLeftBehind(game);
    }

    [Fact]
    public void A_window_opened_during_the_countdown_is_drawn_over_the_timer()
    {
        using var game = TestGame.Start();
        var timer = CountdownOnGround(game);

        game.Press(Key.Tab);
        game.Run(0.5f);

        var drawn = DrawOrder();
        var bag = Windows.GetOpenedWindow<EquipmentScreen>()!;
        // A lower index is drawn earlier and therefore lies underneath.
        Assert.True(drawn.IndexOf(timer.timerBg.Rect) < drawn.IndexOf(bag.closeButton!.Rect));
    }

    [Fact]
    public void The_countdown_is_out_of_sight_while_the_player_is_dead()
    {
        using var game = TestGame.Start();
        var timer = CountdownOnGround(game).Require<FadeGroup>();

        game.Player.health.Damage(game.Player.health.MaxHP);
        // The window is only made transparent, not closed, so the same timer can be shown again
        // after the revival.
        Assert.Equal(0, timer.Alpha);
        Assert.Null(game.Player.arrowPointer.Target);
        game.Revive();

        Assert.Equal(1, timer.Alpha);
    }

    [Fact]
    public void A_player_killed_by_the_fall_onto_the_ground_is_not_hunted()
    {
        using var game = TestGame.Start();
        game.Restart();
        // One point of health is left, so the fall from eight units up is what kills.
        game.Player.health.Damage(game.Player.health.MaxHP - 1);
        game.Teleport(OpenGround + Vector3.Up * 8);
        game.RunUntil(() => game.Player.health.IsDead, 3);

        // The second session would normally warn within seconds. Fifty seconds cover a full
        // countdown, and the check each second also catches a window that closes again.
        for (int second = 0; second < 50; second++)
        {
            game.Run(1);
            Assert.False(Windows.IsOpend<MessageScreen>() || Windows.IsOpend<TimerScreen>() || Stage.Find<WormView>() is not null);
        }

        game.Revive();
        game.Run(2);
        AssertNothingLeftBehind(game);
    }

    [Fact]
    public void Running_the_train_calls_the_hunt_off()
    {
        using var game = TestGame.Start();
        CountdownOnGround(game);
        game.Board();

        game.Train.RunTrain();
        game.Run(2);

        AssertNothingLeftBehind(game);
    }

    /// <summary>Starts a second session, the first in which the worm hunts, and waits on open ground for its countdown.</summary>
    private static TimerScreen CountdownOnGround(HeadlessHost game)
    {
        game.Restart();
        game.WalkTo(OpenGround);
        return game.Window<TimerScreen>(5);
    }

    /// <summary>
    /// The arrow and the live camera matter as much as the windows: a leftover target or the worm's
    /// camera would stay with the player after the hunt.
    /// </summary>
    private static void AssertNothingLeftBehind(HeadlessHost game)
    {
        Assert.False(Windows.IsOpend<TimerScreen>() || Windows.IsOpend<DangerousScreen>());
        Assert.Null(Stage.Find<WormView>());
        Assert.Null(game.Player.arrowPointer.Target);
        Assert.Equal(game.Player.stateCamera, Stage.Find<CameraDirector>()!.Live);
    }

    /// <summary>Every piece of the UI, from the first drawn to the last.</summary>
    private static List<UiRect> DrawOrder()
    {
        UiLayout.Update();
        var order = new List<UiRect>();
        foreach (var root in UiLayout.Roots)
            Add(root.Rect);

        return order;

        // A parent goes in before its children, and siblings in their order, which makes the
        // position in the list the drawing order.
        void Add(UiRect rect)
        {
            order.Add(rect);
            rect.Children.ForEach(Add);
        }
    }
}
