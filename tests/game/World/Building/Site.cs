using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.Tools.Driving;

namespace Norvik.Tests.Game.World.Building;

/// <summary>Places on the train, and a game that starts there with something to build from.</summary>
internal static class Site
{
    public static Vector3 Deck(float x, float z) => new(x, TrainLayout.DeckLevel, z);

    public static Vector3 Upstairs(float x, float z) => new(x, TrainLayout.DeckLevel + WallModels.Storey, z);

    public static HeadlessHost Start(params (string Item, int Count)[] materials)
    {
        var game = TestGame.Start();
        foreach (var (item, count) in materials)
            game.Give(item, count);
        return game;
    }
}
