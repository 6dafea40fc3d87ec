/*
 * Plays the longer ways through the mill and the depot: the full route to the prize, a walk into
 * the spikes and a ride on the crane. The route object steers the player and calls its Watcher on
 * the way, where the first test gathers animation names and checks the ground, so a breach fails
 * at the move that caused it.
 */
using Norvik.Character;
using Norvik.Content.Tiles.Places;
using Ventra.Animation;
using Ventra.Input;

namespace Norvik.Tests.Game.Character.Climbing;

public class StoryRouteTests
{
    [Theory]
    [InlineData(nameof(Mill), "Rucksack", "Climb.Hop Right", "Climb.Right Corner Out", "Climb.Hop Up", "Climb.Climb up", "Climb.Hop Drop", "Wall Run", "Pipe")]
    [InlineData(nameof(Depot), "Rifle", "Short Climb", "Climb.Hop Side", "Climb.Jump From Wall", "Climb.Hang Climb up", "Climb.Drop to Ledge Bellow", "Wall Run")]
    public void The_painted_route_leads_to_the_prize_and_down_again_unhurt(string place, string prize, params string[] moves)
    {
        using var game = StoryPlaces.Visit(place, out var route);
        HashSet<string> played = [];
        route.Watcher = _ =>
        {
            played.Add(game.Character.Require<Animator>().CurrentState().State!.Name);
            Assert.NotEqual(GameLayers.Terrain, game.Player.mover.CurrentGroundLayer.Value);
        };

        (place == nameof(Mill) ? (Action)route.ThroughTheMill : route.ThroughTheDepot)();

        // The listed moves must all occur, but their order is not checked and others may be played
        // between them.
        Assert.Superset(moves.ToHashSet(), played);
        Assert.Equal(1, game.Carried(prize));
        Assert.Equal(100, game.Player.health.CurrentHP.Value);
        Assert.InRange(route.Position.Y, 0, 0.1f);
    }

    [Fact]
    public void Walking_off_the_mill_terrace_into_the_gap_ends_on_the_spikes()
    {
        using var game = StoryPlaces.Visit(nameof(Mill), out var mill);
        game.Teleport(mill.At(3, 5.62f, 22));
        game.Look(90);

        // The walk starts at a height of 5.62, so being below 3 means the player has gone over the
        // edge.
        game.HoldUntil(() => mill.Position.Y < 3, "the player falls", Key.W);

        Assert.Equal(75, game.Player.health.CurrentHP.Value);
    }

    [Fact]
    public void A_hold_on_the_crane_goes_along_with_it_without_slipping()
    {
        using var game = StoryPlaces.Visit(nameof(Depot), out _);
        var girder = game.Nearest<Ledge>("Girder Edge");
        StoryPlaces.Catch(game, girder.grabPoints[2]);
        game.AwaitHold("Girder Edge");
        var start = game.Character.Position;
        var hold = start - girder.Transform.Position;
        float farthest = 0;

        for (int frame = 0; frame < 20 * 60; frame++)
        {
            game.Step();
            // Each frame is compared with the first hold, not with the frame before, so a slow
            // slip adds up until it exceeds the tolerance.
            Near.Equal(hold, game.Character.Position - girder.Transform.Position, 0.12f);
            farthest = MathF.Max(farthest, Vector3.Distance(start, game.Character.Position));
        }

        // A crane that stood still would pass the loop as well; this makes sure that the hold was
        // really carried along.
        Assert.True(farthest > 6);
    }
}
