/*
 * Times rewriting an existing key and adding a new one, in a store of 100 keys and in one of
 * 20,000. Both stores go through the same static Host and PrefsPro, so only one can be current:
 * each round starts the host on its own folder before it touches a key. The stores take turns, and
 * the medians cover all eight rounds.
 */
using Ferrow.Prefs;
using Ventra.Hosting;

namespace Norvik.Tools.Bench;

/// <summary>What a write costs in a young game and in a long one.</summary>
public sealed class SaveBenchmark : Benchmark
{
    private const int FewKeys = 100;
    private const int ManyKeys = 20_000;
    private const int Rounds = 8;
    private const int RewritesPerRound = 500;
    private const int NewKeysPerRound = 20;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var young = new Store(FewKeys);
        using var old = new Store(ManyKeys);

        // Taking turns spreads the warming up, and whatever else the machine is doing, over both.
        for (var round = 0; round < Rounds; round++)
        {
            young.MeasureRound();
            old.MeasureRound();
        }

        return
        [
            ("save_rewrite_100_keys_ms", young.Rewrites.Median),
            ("save_rewrite_20000_keys_ms", old.Rewrites.Median),
            ("save_rewrite_ratio", old.Rewrites.Median / young.Rewrites.Median),
            ("save_new_key_100_keys_ms", young.NewKeys.Median),
            ("save_new_key_20000_keys_ms", old.NewKeys.Median),
            ("save_new_key_extra_ms", old.NewKeys.Median - young.NewKeys.Median),
        ];
    }

    /// <summary>A data folder of its own, with a file for every key.</summary>
    private sealed class Store : IDisposable
    {
        private readonly HostOptions options = new(Directory.CreateTempSubdirectory("norvik-bench-").FullName, 0, DateTime.UnixEpoch);
        private readonly List<string> keys;

        public Store(int keyCount)
        {
            keys = [.. Enumerable.Range(0, keyCount).Select(KeyOf)];
            Host.Start(options);
            PrefsPro.Set(keys[0], false);
            foreach (var key in keys.Skip(1))
            {
                // Copying the first key's file gives every other key one without 19,999 calls of
                // Set in the large store.
                File.Copy(PrefsPro.Patch(keys[0]), PrefsPro.Patch(key));
            }
        }

        public Timings Rewrites { get; } = new();

        public Timings NewKeys { get; } = new();

        public void MeasureRound()
        {
            // The other store's constructor or round ran last, so without this the writes would
            // land in its folder.
            Host.Start(options);
            // Puts the key list back to the original keys, without those the previous round added.
            PrefsPro.Set(SaveLayer.Default + PrefsPro.ALL_KEYS, keys, SaveLayer.SystemLayer);
            for (var i = 0; i < RewritesPerRound; i++)
            {
                Rewrites.Time(() => PrefsPro.Set(keys[^1], true));
            }

            // Numbers go on after the existing ones: with 100 keys the first is 100, which KeyOf
            // turns into norvik_2_20Destryed.
            var added = Enumerable.Range(keys.Count, NewKeysPerRound).Select(KeyOf).ToList();
            added.ForEach(key => NewKeys.Time(() => PrefsPro.Set(key, true)));
            // Without this the next round would find the files in place, and the same keys would
            // no longer be new.
            added.ForEach(key => File.Delete(PrefsPro.Patch(key)));
        }

        public void Dispose()
        {
            // Stops the host before its folder goes. With two stores this runs twice, for the
            // large one first.
            Host.Stop();
            Directory.Delete(options.DataFolder, recursive: true);
        }

        private static string KeyOf(int number) => $"norvik_{number / 40}_{number % 40}Destryed";
    }
}
