/*
 * Builds a fixed scene with one camera and draws it over and over without stepping the host, so
 * the timings hold no simulation. After the warm-up, one draw is measured for allocation and 200
 * for time; the triangle and draw call counts are read from the renderer at the end.
 */
using Norvik.Content.Landscape;
using Norvik.Desktop.Rendering;
using Norvik.Tools.Driving;
using Norvik.Tools.Tour;
using Ventra.Rendering;

namespace Norvik.Tools.Bench;

/// <summary>Drawing alone: the train and the landscape from the deck, at 1280x720 and low quality.</summary>
public sealed class LandscapeBenchmark : Benchmark
{
    private const int WarmUpFrames = 40;
    private const int Frames = 200;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var photographer = new Photographer(RenderQuality.Low);
        using var host = HeadlessHost.Start();
        Showcase.Build(engineLevel: 2, TileScenery.Farm, TileScenery.Steppe(1), TileScenery.PineWood);
        new SceneObject("Camera").Add<Camera>().Transform.SetPose(new(-4.5f, 9.2f, -0.7f), Quaternion.FromAngles(6, 87, 0));
        for (int frame = 0; frame < WarmUpFrames; frame++)
            photographer.Draw();

        // Measured apart from the timings, so that their own bookkeeping is not counted. Only this
        // thread's allocations show up here.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        photographer.Draw();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var timings = new Timings();
        for (int frame = 0; frame < Frames; frame++)
            timings.Time(() => photographer.Draw());

        return
        [
            ("landscape_draw_ms", timings.Median),
            ("landscape_draw_alloc_bytes", allocated),
            ("landscape_triangles", photographer.Renderer.Triangles),
            ("landscape_draw_calls", photographer.Renderer.DrawCalls),
        ];
    }
}
