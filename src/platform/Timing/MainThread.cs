using System.Collections.Concurrent;

namespace Ventra.Timing;

/// <summary>The game's synchronisation context: what is posted, from any thread, runs at the start of the next frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    private MainThread()
    {
    }

    /// <summary>A new one for each start, so that work left over from an earlier one never reaches it.</summary>
    public static MainThread Context { get; private set; } = new();

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Reset() => Context = new();

    internal void RunPosted()
    {
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var work); count--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }
}
