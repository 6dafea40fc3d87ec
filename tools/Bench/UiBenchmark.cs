/*
 * Runs two loops of 3000 frames over a workshop window and a HUD. The first counts the bytes
 * allocated per step and paint, and holds no timers or text changes that would add their own. The
 * second times a step with nothing altered, a step after a label's text changes, and a paint, each
 * reported as a median.
 */
using Ferrow;
using Norvik.Content.Screens;
using Norvik.Tools.Driving;
using Norvik.Tools.Tour.Scenes;
using Ventra.Assets;
using Ventra.UI;

namespace Norvik.Tools.Bench;

/// <summary>What a full window over a HUD costs the processor and the heap in a frame, before any pixel is filled.</summary>
public sealed class UiBenchmark : Benchmark
{
    private const int Frames = 3000;

    public override IEnumerable<(string Name, double Value)> Measure()
    {
        using var host = HeadlessHost.Start(() => AssetRegistry.AddTemplates("", [WindowTemplates.Manager, .. WidgetGallery.Templates]));
        WindowManager.Instance.Show<WidgetGallery.Hud>();
        var label = WindowManager.Instance.Show<WidgetGallery.Workshop>()!.Wording();
        host.Run(1);

        var painter = new UiPainter();
        // One step and paint before the counter is read keep first-frame allocations out of the
        // average.
        host.Step();
        painter.Paint(null);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            host.Step();
            painter.Paint(null);
        }

        double unchangedBytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        Timings unchanged = new(), changed = new(), painting = new();
        for (var frame = 0; frame < Frames; frame++)
        {
            unchanged.Time(() => host.Step());
            // Successive frame numbers differ, so the step after this meets new text.
            label.Text = $"{frame}";
            changed.Time(() => host.Step());
            painting.Time(() => painter.Paint(null));
        }

        return
        [
            ("ui_unchanged_ms", unchanged.Median), ("ui_changed_text_ms", changed.Median), ("ui_paint_ms", painting.Median),
            ("ui_unchanged_bytes", unchangedBytes),
        ];
    }
}
