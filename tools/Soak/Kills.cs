using System.Globalization;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Soak;

/// <summary>
/// Game processes killed at random moments of busy play. Each one reports what it found at its start and then, after every
/// frame and move, what it has; the next one on the same folder must find where the player was in the last two seconds,
/// and every move but the one in flight.
/// </summary>
public static class Kills
{
    /// <summary>How much play may be lost, in game time.</summary>
    private const float LostSeconds = 2;

    private const float Near = 1;

    public static Outcome Run(int kills, int seed)
    {
        int chains = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        var faults = new List<string>();
        Parallel.For(0, chains, chain =>
        {
            var found = Chain(kills / chains + (chain < kills % chains ? 1 : 0), seed * 100 + chain);
            lock (faults)
                faults.AddRange(found);
        });
        return new("kills", faults.Count == 0, faults.Count == 0
            ? $"{kills} processes killed at random moments of busy play; every next start succeeded with no damaged file and lost at most {LostSeconds} s or the move in flight"
            : $"{faults.Count} of {kills} kills went wrong; the first: {faults[0]}");
    }

    /// <summary>The body of a game process: plays on the folder until it is killed.</summary>
    public static int Play(string folder, int seed)
    {
        var dice = new Dice(seed);
        using var game = TestGame.Start(seed: seed, dataFolder: folder);
        bool damaged = Directory.EnumerateFiles(folder, "*" + Ventra.Storage.SafeFile.DamagedSuffix + "*").Any();
        Report(game, damaged ? "damaged" : "start");
        while (true)
        {
            // The player is saved where they are put back aboard before the first frame that would report it.
            if (game.IsAstray)
                Report(game, "move", RandomPlay.Aboard);
            game.KeepGoing();
            Report(game, "move");
            game.PressAtRandom(dice, frames =>
            {
                for (int frame = 0; frame < frames; frame++)
                {
                    game.Step();
                    Report(game, "frame");
                }
            });
            game.Give("Wood");
            Report(game, "move");
        }
    }

    private static void Report(HeadlessHost game, string what, Vector3? place = null)
    {
        var at = place ?? game.Character.Position;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what} {Clock.Time:0.###} {game.Carried("Wood")} {at.X:0.###} {at.Y:0.###} {at.Z:0.###}"));
        Console.Out.Flush();
    }

    private static List<string> Chain(int kills, int seed)
    {
        var dice = new Dice(seed);
        var folder = Directory.CreateTempSubdirectory("norvik-kills-").FullName;
        var faults = new List<string>();
        List<Line> before = [];
        try
        {
            for (int kill = 0; kill <= kills; kill++)
            {
                var (lines, ended) = Live(folder, seed * 1000 + kill, kill == kills ? 0 : dice.Range(50, 1500));
                if (ended is not null)
                    faults.Add("a game process ended before it was killed: " + ended);
                else if (lines.Count == 0 || lines[0].What != "start")
                    faults.Add(lines.Count == 0 ? "a start reported nothing" : "a start found a damaged file");
                else if (before.Count > 0 && Lost(before, lines[0]) is { } loss)
                    faults.Add(loss);
                before = lines;
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return faults;
    }

    private static string? Lost(List<Line> before, Line start)
    {
        var last = before[^1];
        if (start.Wood != last.Wood && start.Wood != last.Wood + 1)
            return $"the bag held {last.Wood} wood at the last report and {start.Wood} at the next start";

        var recent = before.Where(line => line.Time >= last.Time - LostSeconds).ToList();
        if (recent.Min(line => Vector3.Distance(line.At, start.At)) > Near)
            return $"the player started at {start.At}, far from where they were in the last {LostSeconds} s ({string.Join(", ", recent.Select(line => $"{line.At} at {line.Time}"))})";
        return null;
    }

    /// <summary>Runs a game process until it has played a while, or until its first report if the wait is 0, and kills it.</summary>
    private static (List<Line> Lines, string? Ended) Live(string folder, int seed, int playMilliseconds)
    {
        var lines = new List<Line>();
        using var process = Worker.Start("soak", "--play-in", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture));
        var started = new ManualResetEventSlim();
        process.OutputDataReceived += (_, received) =>
        {
            if (received.Data is not { } text || Line.Parse(text) is not { } line)
                return;
            lock (lines)
                lines.Add(line);
            started.Set();
        };
        process.BeginOutputReadLine();
        var errors = process.StandardError.ReadToEndAsync();
        started.Wait(TimeSpan.FromMinutes(1));
        bool ended = process.WaitForExit(playMilliseconds);
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (lines)
            return ([.. lines], ended ? errors.Result.Trim().Split('\n')[0] : null);
    }

    private sealed record Line(string What, float Time, int Wood, Vector3 At)
    {
        public static Line? Parse(string text)
        {
            var parts = text.Split(' ');
            if (parts.Length != 6)
                return null;
            float Number(int index) => float.Parse(parts[index], CultureInfo.InvariantCulture);
            return new(parts[0], Number(1), int.Parse(parts[2], CultureInfo.InvariantCulture), new(Number(3), Number(4), Number(5)));
        }
    }
}
