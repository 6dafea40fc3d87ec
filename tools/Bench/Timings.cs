/*
 * Collects samples in call order and sorts them afresh for each percentile asked.
 */
using System.Diagnostics;

namespace Norvik.Tools.Bench;

/// <summary>The durations of many runs of one action, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> samples = [];

    public double Median => Percentile(50);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    /// <summary>
    /// The index rounds down: four samples at 50 give 3 * 50 / 100 = 1, the second smallest.
    /// Without samples it throws.
    /// </summary>
    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
