/*
 * Plays the whole climbing route through the halt with ClimbingRoute and checks the moves used,
 * the prize and the player's health.
 */
using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Tests.Game.Character.Traversal;

public class HaltRouteTests
{
    [Fact]
    public void The_way_over_the_fence_and_wall_and_up_the_tower_leads_to_the_prize_unhurt()
    {
        using var game = TestGame.Start();
        game.RestartAt(Halt.Kilometre);
        var route = new ClimbingRoute(game, nameof(Halt));
        List<string> played = [];
        // The watcher notes the animator state each time the route calls it, and fails the test
        // there if the terrain was the last ground touched.
        route.Watcher = _ =>
        {
            played.Add(game.Character.Require<Animator>().CurrentState().State!.Name);
            Assert.NotEqual(GameLayers.Terrain, game.Player.mover.CurrentGroundLayer.Value);
        };

        route.ThroughTheHalt();

        // The order is fixed for the first seven moves alone; Pipe comes somewhere after them.
        Assert.Equal(["Vault", "Short Climb", "Push Blend", "Push Blend", "Short Climb", "Ladder", "Climb.Climb up"], played[..7]);
        Assert.Contains("Pipe", played);
        Assert.Equal(1, game.Carried("Satchel"));
        Assert.Equal(100, game.Player.health.CurrentHP.Value);
        Assert.InRange(route.Position.Y, 0, 0.1f);
        Assert.True(game.Nearest<DraggableObject>().Require<Body>().IsKinematic);
    }
}
