using Norvik.Tools.Driving;

namespace Norvik.Tools.Bench;

/// <summary>What objects cost in a headless frame: nothing, as long as they override no per-frame hook.</summary>
public sealed class SceneBenchmark : Benchmark
{
    private const int Objects = 10_000;
    private const int Batches = 200;

    // A single empty frame is shorter than the stopwatch can tell.
    private const int FramesPerBatch = 50;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        // The first round only lets the runtime compile the frame.
        MeasureFrame<Still>(0);
        var empty = MeasureFrame<Still>(0);
        var still = MeasureFrame<Still>(Objects);
        var busy = MeasureFrame<Busy>(Objects);
        return
        [
            ("scene_empty_frame_us", empty.Microseconds),
            ("scene_10000_still_frame_us", still.Microseconds),
            ("scene_10000_still_frame_bytes", still.Bytes),
            ("scene_10000_hooked_frame_us", busy.Microseconds),
        ];
    }

    private static (double Microseconds, double Bytes) MeasureFrame<T>(int objects)
        where T : SceneComponent, new()
    {
        using var host = HeadlessHost.Start();
        for (var i = 0; i < objects; i++)
        {
            new SceneObject("Object").Add<T>();
        }

        var batches = new Timings();
        for (var i = 0; i < Batches; i++)
        {
            batches.Time(() => host.Step(FramesPerBatch));
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(FramesPerBatch);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (batches.Median * TimeSpan.MicrosecondsPerMillisecond / FramesPerBatch, (double)bytes / FramesPerBatch);
    }

    private sealed class Still : SceneComponent
    {
        protected override void OnFirstFrame() => Transform.Position = Vector3.One;
    }

    private sealed class Busy : SceneComponent
    {
        protected override void OnFrame()
        {
        }
    }
}
