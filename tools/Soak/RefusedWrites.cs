/*
 * Plays a short game into a temporary folder, starts a second game on the saves, and then blocks
 * the temporary name beside each of them while random play goes on. Two readings of the folder,
 * taken before and during the blocked play, show whether a save changed, and three counts of wood
 * show whether play went on and what the next start loaded. The faults gathered at the end decide
 * the Outcome.
 */
using Norvik.Tools.Driving;
using Ventra.Storage;

namespace Norvik.Tools.Soak;

/// <summary>
/// A disk that refuses every write to the saves of a played game: the game must log it and go on, and those saves must stay
/// whole and load at the next start.
/// </summary>
public static class RefusedWrites
{
    /// <summary>
    /// Each move gives one wood, so this is also the exact rise expected in the bag: 5 wood before
    /// must be 45 after.
    /// </summary>
    private const int Moves = 40;

    public static Outcome Run(int seed)
    {
        var dice = new Dice(seed);
        var folder = Directory.CreateTempSubdirectory("norvik-refused-").FullName;
        try
        {
            Played.Make(folder, seed, kilometres: 1);
            using var game = HeadlessHost.Start(seed: seed + 1, dataFolder: folder);
            game.StartGame();
            game.Run(2);
            var earlier = SaveFolder.Read(folder);
            int wood = game.Carried("Wood");

            // A folder in the place of each file's temporary sibling turns every write of that file down.
            var obstacles = earlier.Keys.Select(name => Directory.CreateDirectory(Path.Combine(folder, name + SafeFile.TemporarySuffix))).ToList();
            // Errors come from two places: StepExpectingErrors returns those of the stepped
            // frames, and TakeErrors collects what is left after the wood is given.
            var refusals = new List<string>();
            for (int move = 0; move < Moves; move++)
            {
                game.PressAtRandom(dice, frames => refusals.AddRange(game.StepExpectingErrors(frames)));
                game.Give("Wood");
                refusals.AddRange(game.TakeErrors());
            }

            int woodWhileRefused = game.Carried("Wood");
            var after = SaveFolder.Read(folder);
            // Files that are new since the first reading are ignored, but one that has vanished
            // counts as spoilt, because Differences also names files found in only one reading.
            // The blocking folders never appear, as SaveFolder enumerates files alone.
            var spoilt = SaveFolder.Differences(earlier, after).Where(earlier.ContainsKey).ToList();
            var unexpected = refusals.Where(message => !message.StartsWith("Could not save", StringComparison.Ordinal)).Distinct().ToList();
            foreach (var obstacle in obstacles)
                obstacle.Delete();
            // The blocking folders must be gone by now, and the expected count is the one from
            // before the moves, since none of the later wood could be saved.
            game.Restart(orderly: false);
            int woodAfter = game.Carried("Wood");

            var faults = new List<string>();
            if (refusals.Count == 0)
                faults.Add("no refusal was logged");
            if (unexpected.Count > 0)
                faults.Add("other errors were logged: " + string.Join("; ", unexpected));
            if (woodWhileRefused != wood + Moves)
                faults.Add($"the game did not go on: the bag held {woodWhileRefused} wood after {Moves} more from {wood}");
            if (spoilt.Count > 0)
                faults.Add("earlier saves changed: " + string.Join(", ", spoilt));
            if (woodAfter != wood)
                faults.Add($"the next start found {woodAfter} wood where {wood} had been saved");
            return new("refused writes", faults.Count == 0, faults.Count == 0
                ? $"every write of {earlier.Count} save files refused for {Moves} moves: {refusals.Count} refusals logged, the game went on, and the earlier saves stayed whole and loaded at the next start"
                : string.Join("; ", faults));
        }
        finally
        {
            // The game is disposed on leaving the try block, so it has ended before its folder is
            // deleted.
            Directory.Delete(folder, recursive: true);
        }
    }
}
