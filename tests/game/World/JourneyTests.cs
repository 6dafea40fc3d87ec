/*
 * Walks the player over the ground and back aboard, then restarts without an orderly shutdown to
 * check that position and session count survive.
 */
namespace Norvik.Tests.Game.World;

public class JourneyTests
{
    [Fact]
    public void The_player_is_back_where_they_stood_after_a_restart()
    {
        using var game = TestGame.Start();
        game.WalkTo(new(12, 5.75f, -9));
        game.WalkTo(new(-4, 5.75f, 9));
        game.WalkTo(new(-15, 6.95f, 1));
        game.WalkTo(new(15, 6.95f, -2));
        game.Run(1);
        // Read before the restart, because afterwards game.Character gives the restored figure.
        var place = game.Character.Position;

        game.Restart(orderly: false);

        Near.Equal(place, game.Character.Position, 0.1f);
        Assert.True(game.Train.IsPlayerInside.Value);
        Assert.Equal(2, game.Stats.sessionsCount.Value);
    }
}
