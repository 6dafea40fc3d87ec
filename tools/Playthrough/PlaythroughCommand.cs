using System.CommandLine;
using System.Diagnostics;

namespace Norvik.Tools.Playthrough;

/// <summary>Plays the game through from an empty data folder, headless and by real input, and checks each stage on the way.</summary>
public static class PlaythroughCommand
{
    public static Command Create()
    {
        var command = new Command("playthrough", "Play the game from an empty data folder by real input, and check every stage.");
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    /// <returns>The exit code: 0 when every stage passed and nothing logged an error.</returns>
    public static int Run(TextWriter output)
    {
        var clock = Stopwatch.StartNew();
        string reached = "start";
        try
        {
            using var journey = new Journey();
            foreach (var stage in Stages.All)
            {
                reached = stage.Name;
                string outcome = stage.Play(journey);
                journey.Game.Step();
                output.WriteLine($"ok      {stage.Name,-10} {outcome}");
            }

            reached = "the end";
        }
        catch (Exception failure)
        {
            output.WriteLine($"FAILED  {reached,-10} {failure.Message}");
            output.WriteLine(failure.StackTrace);
            return 1;
        }

        output.WriteLine($"Every stage passed, in {clock.Elapsed.TotalSeconds:0} s.");
        return 0;
    }
}
