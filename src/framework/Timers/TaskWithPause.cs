using Ventra.Hosting;

namespace Ferrow;

/// <summary>Waits in unscaled time that can be paused and stopped together. They continue on the main thread.</summary>
public class TaskWithPause
{
    private const int DefaultAccuracy = 10;
    private const int MillisecondsPerSecond = 1000;

    private CancellationTokenSource _cancellationTokenSource = new();

    public bool IsPaused { get; private set; }

    public bool IsStopped { get; private set; }

    /// <summary>Counts down in steps, each at least a frame long, and ends one step after the time is up; at once for no time.</summary>
    /// <param name="playInEditorMode">Whether to wait even when no game is running.</param>
    /// <param name="accuracy">The length of a step in milliseconds.</param>
    public async Task WaitForMilliseconds(int milliseconds, bool playInEditorMode = false, int accuracy = DefaultAccuracy)
    {
        if (IsStopped || !(App.IsPlaying || playInEditorMode))
        {
            Cancel();
            return;
        }

        var step = Math.Max(accuracy, 1);
        long remaining = milliseconds;
        while (!IsStopped && remaining > 0)
        {
            while (!IsPaused && !IsStopped && remaining > 0)
            {
                var stepStart = Clock.RealTime;
                await Clock.Delay(step);
                remaining -= ToMilliseconds((float)(Clock.RealTime - stepStart));
            }

            await Clock.Delay(step);
        }
    }

    public Task WaitForSeconds(float seconds, bool playInEditorMode = false) =>
        WaitForMilliseconds(ToMilliseconds(seconds), playInEditorMode);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Completes every running wait within two steps, and every later one at once. It cannot be undone.</summary>
    public void Stop()
    {
        IsPaused = true;
        IsStopped = true;
    }

    /// <summary>Renews the cancellation source. No wait observes it: <see cref="Stop"/> is what ends waits.</summary>
    public void Cancel()
    {
        _cancellationTokenSource.Cancel();
        _cancellationTokenSource.Dispose();
        _cancellationTokenSource = new CancellationTokenSource();
    }

    internal static int ToMilliseconds(float seconds) => (int)(seconds * MillisecondsPerSecond);
}
