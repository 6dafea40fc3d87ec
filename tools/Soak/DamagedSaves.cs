using Norvik.Tools.Driving;

namespace Norvik.Tools.Soak;

/// <summary>Each save file of a played game in turn cut short, garbled and removed; the game must start and keep all the rest.</summary>
public static class DamagedSaves
{
    private const float PlaySeconds = 3;

    private static readonly (string Name, Action<string, Dice> Damage)[] Damages =
    [
        ("cut short", (path, _) => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)])),
        ("garbled", (path, dice) =>
        {
            var bytes = File.ReadAllBytes(path);
            for (int i = 0; i < bytes.Length; i++)
                bytes[i] = (byte)dice.Range(0, 256);
            File.WriteAllBytes(path, bytes);
        }),
        ("removed", (path, _) => File.Delete(path)),
    ];

    private const string FaultMark = "fault: ";

    /// <param name="most">How many of the files to damage, chosen at random; all of them without a number.</param>
    public static Outcome Run(int seed, int? most = null)
    {
        var root = Directory.CreateTempSubdirectory("norvik-damaged-").FullName;
        try
        {
            string played = Path.Combine(root, "played");
            Played.Make(played, seed, kilometres: 2);
            int shares = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
            string[] limit = most is { } count ? ["--files", $"{count}"] : [];
            var workers = Enumerable.Range(0, shares)
                .Select(share => Worker.Start(["soak", "--damage", played, "--share", $"{share}/{shares}", "--seed", $"{seed}", .. limit]))
                .ToList();
            var reports = workers.Select(worker => worker.StandardOutput.ReadToEndAsync()).ToList();
            var failures = workers.Select(worker => worker.StandardError.ReadToEndAsync()).ToList();
            foreach (var worker in workers)
            {
                worker.WaitForExit();
                worker.Dispose();
            }

            var lines = reports.SelectMany(report => report.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries)).ToList();
            var faults = lines.Where(line => line.StartsWith(FaultMark, StringComparison.Ordinal)).Select(line => line[FaultMark.Length..]).ToList();
            faults.AddRange(failures.Select(failure => failure.Result.Trim()).Where(text => text.Length > 0).Select(text => text.Split('\n')[0]));
            int files = lines.Count(line => line.StartsWith("file ", StringComparison.Ordinal));
            int trials = files * Damages.Length;
            return new("damaged saves", faults.Count == 0 && files > 0, faults.Count == 0
                ? $"{files} save files of a played game each cut short, garbled and removed: the game started all {trials} times, logged nothing but the damaged file and lost nothing else"
                : $"{faults.Count} of {trials} damaged starts went wrong: {string.Join("; ", faults)}");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>The body of a worker process: damages its share of the files in turn, and prints a line for each and for each fault.</summary>
    /// <param name="share">Which of how many shares, as in 0/4.</param>
    public static int Damage(string played, string share, int seed, int? most)
    {
        var dice = new Dice(seed);
        var (part, parts) = share.Split('/') is [var first, var second] ? (int.Parse(first), int.Parse(second)) : (0, 1);
        var root = Directory.CreateTempSubdirectory("norvik-damaging-").FullName;
        try
        {
            var expected = Resume(Path.Combine(root, "undamaged"), played, seed, null, out _);
            var names = SaveFolder.Files(played).Select(path => Path.GetFileName(path)).OrderBy(_ => dice.Range(0, 1 << 30))
                .Take(most ?? int.MaxValue).Where((_, index) => index % parts == part).ToList();
            foreach (var name in names)
            {
                Console.WriteLine("file " + name);
                foreach (var (how, damage) in Damages)
                {
                    if (Trial(Path.Combine(root, "trial"), played, seed, name, how, () => damage(Path.Combine(root, "trial", name), dice), expected) is { } fault)
                        Console.WriteLine(FaultMark + fault);
                }
            }

            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static string? Trial(
        string trial, string played, int seed, string name, string how, Action damage, Dictionary<string, byte[]> expected)
    {
        try
        {
            var found = Resume(trial, played, seed, _ => damage(), out int errors);
            var lost = SaveFolder.Differences(expected, found).Where(other => !other.StartsWith(name, StringComparison.Ordinal)).ToList();
            return lost.Count > 0 ? $"{name} {how} also changed {string.Join(", ", lost)}"
                : how == "removed" && errors > 0 ? $"{name} {how} logged {errors} errors" : null;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or IOException)
        {
            return $"with {name} {how} the game did not start: {failure.Message}";
        }
        finally
        {
            Directory.Delete(trial, recursive: true);
        }
    }

    /// <summary>Copies the played folder, damages the copy, plays on it a little, quits and reads what it left.</summary>
    private static Dictionary<string, byte[]> Resume(string folder, string played, int seed, Action<string>? damage, out int errors)
    {
        SaveFolder.Copy(played, folder);
        damage?.Invoke(folder);
        int tolerated = 0;
        using (var game = HeadlessHost.Start(seed: seed + 1, dataFolder: folder))
        {
            game.Tolerated = message => message.Contains("cannot be read", StringComparison.Ordinal)
                || message.Contains("are damaged", StringComparison.Ordinal)
                || message.StartsWith("Error reading save file", StringComparison.Ordinal);
            game.StartGame();
            game.Run(PlaySeconds);
            tolerated = game.Logged.Count(entry => entry.Level == LogLevel.Error);
        }

        errors = tolerated;
        return SaveFolder.Read(folder);
    }
}
