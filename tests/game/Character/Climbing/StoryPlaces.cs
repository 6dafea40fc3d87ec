using Norvik.Content.Clips;
using Norvik.Content.Tiles.Places;

namespace Norvik.Tests.Game.Character.Climbing;

internal static class StoryPlaces
{
    /// <summary>Starts the shipped game with the train standing at the halt, the mill or the depot.</summary>
    public static HeadlessHost Visit(string place, out ClimbingRoute route)
    {
        var game = TestGame.Start();
        game.RestartAt(place switch
        {
            nameof(Halt) => Halt.Kilometre,
            nameof(Mill) => Mill.Kilometre,
            _ => Depot.Kilometre,
        });
        route = new(game, place);
        return game;
    }

    /// <summary>Puts the player in the air in front of a grab point, to catch it.</summary>
    public static void Catch(HeadlessHost game, Transform point)
    {
        game.Character.Rotation = Quaternion.Facing(-point.Forward);
        game.Teleport(point.Position + point.Forward * Hang.Face + Vector3.Down * Hang.Top);
    }
}
