using System.Diagnostics;
using static SDL.SDL3;

namespace Norvik.Desktop.Windowing;

/// <summary>Holds the loop to 60 frames a second, because some movement rules count frames.</summary>
internal sealed class FramePacer
{
    private const double FrameSeconds = 1.0 / 60;
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double due;
    private double lastStart;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last one began.</summary>
    public float WaitForNextFrame()
    {
        double early = due - watch.Elapsed.TotalSeconds;
        if (early > 0)
            SDL_DelayPrecise((ulong)(early * NanosecondsPerSecond));

        double now = watch.Elapsed.TotalSeconds;
        double elapsed = now - lastStart;
        lastStart = now;

        // Counting on from the last due time keeps the rate exact; after a slow frame, the lost time is not made up.
        due = Math.Max(due, now - FrameSeconds / 2) + FrameSeconds;
        return (float)elapsed;
    }
}
