namespace Ventra.Timing;

/// <summary>The one source of time. It moves only when the host runs a frame. Times are seconds since the start.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A longer stall counts as this much: it is never caught up.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>Frame lengths are single precision, so their sum may fall this short of a time that has in fact come.</summary>
    internal const double Tolerance = 1e-5;

    private static readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> Delays = new();
    private static long delaysStarted;
    private static DateTime startedAt;
    private static double unstepped;
    private static float frameDelta;

    /// <summary>How fast scaled time runs; 0 freezes it, and the physics steps with it.</summary>
    public static float Scale { get; set; } = 1;

    public static float Time => (float)ScaledTime;
    public static float UnscaledTime => (float)RealTime;

    /// <summary>Unscaled time at full precision, for stopwatches.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The scaled length of this frame, or <see cref="FixedDelta"/> inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? FixedDelta : frameDelta;

    public static float UnscaledDelta { get; private set; }
    public static int Frame { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(unstepped / FixedDelta));

    public static DateTime UtcNow => startedAt.AddSeconds(RealTime);

    internal static double ScaledTime { get; private set; }

    /// <summary>Completes on the main thread, in the first frame in which that much unscaled time has passed; at once for none.</summary>
    public static Task Delay(int milliseconds)
    {
        if (milliseconds <= 0)
            return Task.CompletedTask;

        var delay = new TaskCompletionSource();
        Delays.Enqueue(delay, (RealTime + milliseconds / 1000.0, delaysStarted++));
        return delay.Task;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        RealTime += UnscaledDelta;
        ScaledTime += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = unstepped + Tolerance >= FixedDelta;
        if (InPhysicsStep)
            unstepped -= FixedDelta;
        return InPhysicsStep;
    }

    internal static void CompleteDelays()
    {
        while (Delays.TryPeek(out _, out var next) && next.Due <= RealTime + Tolerance)
            Delays.Dequeue().SetResult();
    }

    internal static void Reset(DateTime utcNow)
    {
        Delays.Clear();
        startedAt = utcNow;
        RealTime = ScaledTime = unstepped = 0;
        UnscaledDelta = frameDelta = 0;
        Frame = 0;
        Scale = 1;
        InPhysicsStep = false;
    }
}
