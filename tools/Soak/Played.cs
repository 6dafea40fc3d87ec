using Norvik.Tools.Driving;

namespace Norvik.Tools.Soak;

/// <summary>A game played for a while and quit, for checks that spoil its saves.</summary>
public static class Played
{
    public static void Make(string folder, int seed, int kilometres)
    {
        Directory.CreateDirectory(folder);
        var dice = new Dice(seed);
        using var game = TestGame.Start(seed: seed, dataFolder: folder);
        game.ErectEngine();
        for (int goal = game.Strip.CurrentCentreIdx.Value + kilometres; game.Strip.CurrentCentreIdx.Value < goal;)
        {
            game.KeepGoing();
            game.PressAtRandom(dice);
            game.Give("Wood");
        }

        game.KeepGoing();
    }
}
