namespace Ferrow.Events;

/// <summary>
/// Counts the subscriptions of every event stream that is still alive, for long runs that look for leaks. It costs nothing
/// until it is switched on, and only follows the streams made after that.
/// </summary>
public static class SubscriptionCensus
{
    private static readonly List<WeakReference<ICounted>> Enrolled = [];

    internal interface ICounted
    {
        int Live { get; }
    }

    public static bool IsOn { get; private set; }

    public static void SwitchOn() => IsOn = true;

    /// <summary>Collects the garbage first, so that only the subscriptions of streams that something still holds are counted.</summary>
    public static int Count()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        lock (Enrolled)
        {
            Enrolled.RemoveAll(static entry => !entry.TryGetTarget(out _));
            int count = 0;
            foreach (var entry in Enrolled)
            {
                if (entry.TryGetTarget(out var counted))
                    count += counted.Live;
            }

            return count;
        }
    }

    internal static void Enrol(ICounted list)
    {
        if (!IsOn)
            return;
        lock (Enrolled)
            Enrolled.Add(new(list));
    }
}
