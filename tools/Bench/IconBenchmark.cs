using Norvik.Content.Items;
using Ventra.Rendering;

namespace Norvik.Tools.Bench;

/// <summary>What drawing an item's icon costs the frame that first shows it.</summary>
public sealed class IconBenchmark : Benchmark
{
    public override IEnumerable<(string Name, double Value)> Measure()
    {
        var drawing = new Timings();
        foreach (var model in ItemLooks.All.Select(look => look.Model))
            drawing.Time(() => Portrait.Of(model));

        return [("icon_ms", drawing.Median), ("icon_worst_ms", drawing.Percentile(100))];
    }
}
