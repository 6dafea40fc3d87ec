/*
 * Measures one scene in three stages that must keep their order, because each builds on the last:
 * tiles sliding under a player, one tile switched off and on, then the same tiles with bodies
 * added. Drift moves both tiles and bodies on each physics step, and TimeFrames measures the first
 * and last stages alike.
 */
using Norvik.Content.Templates;
using Norvik.Tools.Driving;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tools.Bench;

/// <summary>Frames without drawing: a running player over five sliding tiles of 300 colliders each, then with 40 walking bodies.</summary>
public sealed class PhysicsBenchmark : Benchmark
{
    private const int Tiles = 5;
    private const int CollidersPerTile = 300;
    private const int BodiesPerTile = 8;
    private const int Frames = 600;
    private const float TileLength = 300;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = HeadlessHost.Start();
        // Integer division rounds towards zero, so -5 / 2 is -2 and the indices run from -2 to 2,
        // centred on the origin.
        var tiles = Enumerable.Range(-Tiles / 2, Tiles).Select(BuildTile).ToList();
        PlayerTemplate.Template.Instantiate();
        // The key is not released here, so the player keeps running through all the stages.
        InputQueue.Key(Key.W, true);
        var (sliding, _) = TimeFrames(host);

        var activation = new Timings();
        for (var round = 0; round < 20; round++)
        {
            // Switching off gets a step of its own outside the timing, so only the return of the
            // tile is measured.
            tiles[0].SetActive(false);
            host.Step();
            activation.Time(() =>
            {
                tiles[0].SetActive(true);
                host.Step();
            });
        }

        foreach (var tile in tiles)
        {
            for (var i = 0; i < BodiesPerTile; i++)
            {
                var figure = tile.AddChild("Figure", Somewhere());
                figure.Add(new PillCollider { Radius = 0.35f, Centre = Vector3.Up });
                figure.Add(new Body { KeepsRotation = true });
                figure.Add(new Drift(Vector3.Forward));
            }
        }

        var (crowded, allocated) = TimeFrames(host);
        return
        [
            ("physics_sliding_frame_ms", sliding),
            ("physics_tile_activation_ms", activation.Median),
            ("physics_crowded_frame_ms", crowded),
            ("physics_crowded_frame_alloc_bytes", allocated),
        ];
    }

    private static (double Milliseconds, double Bytes) TimeFrames(HeadlessHost host)
    {
        // Three runs of 600 frames: one to warm up, one for allocation without the stopwatch's
        // share, one for time.
        host.Step(Frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var timings = new Timings();
        for (var frame = 0; frame < Frames; frame++)
        {
            timings.Time(() => host.Step());
        }

        return (timings.Median, (double)allocated / Frames);
    }

    private static SceneObject BuildTile(int index)
    {
        var tile = new SceneObject("Tile");
        tile.Transform.Position = Vector3.Right * index * TileLength;
        tile.Add<SlidingGround>();
        tile.Add(new Drift(Vector3.Left * 8));
        tile.Add(new BlockCollider { Centre = Vector3.Down, Size = new(TileLength, 2, 140) });
        // Starts at 1 because the ground block is already one of the 300 colliders.
        for (var i = 1; i < CollidersPerTile; i++)
        {
            tile.AddChild("Prop", Somewhere()).Add<BlockCollider>();
        }

        return tile;
    }

    /// <summary>
    /// With a length of 300, x falls between -150 and 150, so props and figures stay over their
    /// tile's ground.
    /// </summary>
    private static Vector3 Somewhere() => new(Dice.Shared.Range(-0.5f, 0.5f) * TileLength, 0, Dice.Shared.Range(-60f, 30f));

    private sealed class Drift(Vector3 velocity) : SceneComponent
    {
        protected override void OnPhysicsStep() => Transform.Position += velocity * Clock.Delta;
    }
}
