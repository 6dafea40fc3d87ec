using System.Globalization;
using Ferrow.Prefs;
using Norvik.Content.Scenes;
using Norvik.Items.Crafting;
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

    private const string FaultMark = "fault: ", IntendedMark = "intended: ";

    /// <summary>Of the strip, on either side of its middle tile.</summary>
    private const int TilesForward = 2;

    /// <summary>
    /// What the game means to do when one of these saves is lost, beyond starting it afresh: the other saves that this changes,
    /// and what must hold of them all the same, so that nothing is lost behind the change.
    /// </summary>
    private static readonly Consequence[] Intended =
    [
        new(MainScene.Seed + "_Sessions",
            "a lost session count makes a first session, which hands out the starting items again and drains more gently",
            (key, _) => key.StartsWith("UserBackpack", StringComparison.Ordinal)
                || key == MainScene.Seed + "_Hunger" || key == MainScene.Seed + "_Thirst",
            (before, after) => before.Bag.All(item => after.Bag.GetValueOrDefault(item.Key) >= item.Value)
                && after.Hunger >= before.Hunger && after.Thirst >= before.Thirst),
        new("TankProgress", "a lost burn counter is empty, so the tank takes its next fuel item at once",
            (key, _) => key is "TankTrank" or "TankMaxProgress", (before, after) => after.Fuel == before.Fuel - 1),

        // The tiles at the first kilometre are placed anew, and those about the saved distance are no longer filled in.
        new(MainScene.Seed + "_CurrentTileIdx", "a lost distance starts the train again at the first kilometre",
            (key, before) => key == SaveLayer.Default + PrefsPro.ALL_KEYS
                || TileOf(key) is { } tile && (Math.Abs(tile) <= TilesForward || Math.Abs(tile - before.Kilometre) <= TilesForward),
            (_, after) => after.Kilometre == 0),
    ];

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
            var faults = Marked(lines, FaultMark).ToList();
            faults.AddRange(failures.Select(failure => failure.Result.Trim()).Where(text => text.Length > 0).Select(text => text.Split('\n')[0]));
            var intended = Marked(lines, IntendedMark).CountBy(key => key)
                .Select(found => $"{found.Key} {found.Value} times: {Array.Find(Intended, meant => meant.Key == found.Key)!.Reason}")
                .Order()
                .ToList();
            int files = lines.Count(line => line.StartsWith("file ", StringComparison.Ordinal));
            int trials = files * Damages.Length;
            string told = intended.Count == 0 ? "" : "; other saves changed only as the game means to, with nothing lost: "
                + string.Join("; ", intended);
            return new("damaged saves", faults.Count == 0 && files > 0, faults.Count == 0
                ? $"{files} save files of a played game each cut short, garbled and removed: the game started all {trials} times, logged nothing but the damaged file and lost nothing else{told}"
                : $"{faults.Count} of {trials} damaged starts went wrong: {string.Join("; ", faults)}{told}");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>The index of the tile whose object the key belongs to, as in Norvik_4_108Destryed; null for other keys.</summary>
    private static int? TileOf(string key) =>
        key.Split('_') is [MainScene.Seed, var tile, _, ..] && int.TryParse(tile, CultureInfo.InvariantCulture, out int index) ? index : null;

    private static IEnumerable<string> Marked(List<string> lines, string mark) =>
        lines.Where(line => line.StartsWith(mark, StringComparison.Ordinal)).Select(line => line[mark.Length..]);

    /// <summary>The body of a worker process: damages its share of the files in turn, and prints a line for each and for each fault.</summary>
    /// <param name="share">Which of how many shares, as in 0/4.</param>
    public static int Damage(string played, string share, int seed, int? most)
    {
        var dice = new Dice(seed);
        var (part, parts) = share.Split('/') is [var first, var second] ? (int.Parse(first), int.Parse(second)) : (0, 1);
        var root = Directory.CreateTempSubdirectory("norvik-damaging-").FullName;
        try
        {
            var expected = Resume(Path.Combine(root, "undamaged"), played, seed, null);
            var names = SaveFolder.Files(played).Select(path => Path.GetFileName(path)).OrderBy(_ => dice.Range(0, 1 << 30))
                .Take(most ?? int.MaxValue).Where((_, index) => index % parts == part).ToList();
            foreach (var name in names)
            {
                Console.WriteLine("file " + name);
                foreach (var (how, damage) in Damages)
                {
                    var trial = new Trial(Path.Combine(root, "trial"), played, seed, name, how, expected);
                    Console.WriteLine(trial.Run(() => damage(Path.Combine(root, "trial", name), dice)));
                }
            }

            return 0;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private sealed record Trial(string Folder, string Played, int Seed, string Name, string How, Resumed Expected)
    {
        /// <summary>A line that tells of a fault or of an intended change, or an empty one.</summary>
        public string Run(Action damage)
        {
            try
            {
                var found = Resume(Folder, Played, Seed, _ => damage());
                foreach (var (file, key) in found.Keys)
                    Expected.Keys.TryAdd(file, key);
                var changed = SaveFolder.Differences(Expected.Files, found.Files)
                    .Where(other => !other.StartsWith(Name, StringComparison.Ordinal))
                    .ToList();
                var meant = Array.Find(Intended, consequence => consequence.Key == Named(Name));
                var unmeant = changed.FindAll(file => meant?.MayChange(Named(file), Expected.Held) != true);
                if (unmeant.Count > 0)
                    return $"{FaultMark}{Named(Name)} {How} also changed {Listed(unmeant)}";
                if (changed.Count > 0 && !meant!.Holds(Expected.Held, found.Held))
                    return $"{FaultMark}{Named(Name)} {How} changed {Listed(changed)} as the game means to, but lost some of what the player had";
                if (How == "removed" && found.Errors > 0)
                    return $"{FaultMark}{Named(Name)} {How} logged {found.Errors} errors";
                return changed.Count > 0 ? IntendedMark + meant!.Key : "";
            }
            catch (Exception failure) when (failure is InvalidOperationException or TimeoutException or IOException)
            {
                return $"{FaultMark}with {Named(Name)} {How} the game did not start: {failure.Message}";
            }
            finally
            {
                Directory.Delete(Folder, recursive: true);
            }
        }

        private string Named(string file) => Expected.Keys.GetValueOrDefault(file, file);

        private string Listed(List<string> files)
        {
            const int Most = 6;
            var names = files.Select(Named).Order(StringComparer.Ordinal).ToList();
            return string.Join(", ", names.Take(Most)) + (names.Count > Most ? $" and {names.Count - Most} more" : "");
        }
    }

    /// <param name="Key">Of the lost save.</param>
    /// <param name="MayChange">Whether the save of that key may change with it, given what the game held without the loss.</param>
    /// <param name="Holds">Of what the game held without the loss and with it.</param>
    private sealed record Consequence(string Key, string Reason, Func<string, Held, bool> MayChange, Func<Held, Held, bool> Holds);

    /// <summary>What a resumed game left: its files, the keys of their names, the errors it logged and what it held at the end.</summary>
    private sealed record Resumed(Dictionary<string, byte[]> Files, Dictionary<string, string> Keys, int Errors, Held Held);

    /// <summary>What the player had at the end of a resumed game: the bag by item, and how far the train had come.</summary>
    private sealed record Held(Dictionary<string, int> Bag, float Hunger, float Thirst, int Fuel, int Kilometre)
    {
        public static Held Of(HeadlessHost game) => new(
            game.Backpack.Slots.Select(slot => slot.Item).OfType<InventoryItemModel>().GroupBy(item => item.Config.Id)
                .ToDictionary(group => group.Key, group => group.Sum(item => item.Count.Value)),
            game.Stats.hunger.Value,
            game.Stats.thirst.Value,
            game.Train.trankView.model.trank.Slots.Sum(slot => slot.Item?.Config is FuelItemConfig ? slot.Item.Count.Value : 0),
            game.Strip.CurrentCentreIdx.Value);
    }

    /// <summary>Copies the played folder, damages the copy, plays on it a little, quits and reads what it left.</summary>
    private static Resumed Resume(string folder, string played, int seed, Action<string>? damage)
    {
        SaveFolder.Copy(played, folder);
        damage?.Invoke(folder);
        int errors;
        Dictionary<string, string> keys;
        Held held;
        using (var game = HeadlessHost.Start(seed: seed + 1, dataFolder: folder))
        {
            game.Tolerated = message => message.Contains("cannot be read", StringComparison.Ordinal)
                || message.Contains("are damaged", StringComparison.Ordinal)
                || message.StartsWith("Error reading save file", StringComparison.Ordinal);
            game.StartGame();
            game.Run(PlaySeconds);
            errors = game.Logged.Count(entry => entry.Level == LogLevel.Error);
            keys = SaveFolder.Keys();
            held = Held.Of(game);
        }

        return new(SaveFolder.Read(folder), keys, errors, held);
    }
}
