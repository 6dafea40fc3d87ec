/*
 * Adds each of seven seeded steppe sceneries to two fresh objects, timing the first addition as
 * modelling and the second as copying, and reports both medians with the managed memory held per
 * tile.
 */
using Norvik.Content.Landscape;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Bench;

/// <summary>What the scenery adds to start-up: modelling a tile once, and each further copy of it.</summary>
public sealed class SceneryBenchmark : Benchmark
{
    private const int Tiles = 7;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = HeadlessHost.Start();
        Timings modelling = new(), copying = new();
        // Keeping each scenery reachable makes the second forced collection count its memory
        // instead of freeing it.
        var kept = new List<TileScenery>();
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int seed = 0; seed < Tiles; seed++)
        {
            kept.Add(TileScenery.Steppe(seed));
            modelling.Time(() => kept[^1].AddTo(new SceneObject("Tile")));
            copying.Time(() => kept[^1].AddTo(new SceneObject("Copy")));
        }

        double megabytes = (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6 / kept.Count;
        return [("scenery_model_ms", modelling.Median), ("scenery_copy_ms", copying.Median), ("scenery_tile_mb", megabytes)];
    }
}
