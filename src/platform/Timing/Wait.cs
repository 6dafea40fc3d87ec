namespace Ventra.Timing;

/// <summary>What a step routine yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly double scaledDue;
    private readonly double unscaledDue;
    private readonly Func<bool>? condition;

    private Wait(double scaledDue = 0, double unscaledDue = 0, Func<bool>? condition = null)
    {
        this.scaledDue = scaledDue;
        this.unscaledDue = unscaledDue;
        this.condition = condition;
    }

    public static Wait NextFrame => default;

    internal bool IsOver =>
        scaledDue <= Clock.ScaledTime + Clock.Tolerance && unscaledDue <= Clock.RealTime + Clock.Tolerance && condition?.Invoke() != false;

    /// <summary>Scaled time, counted from this call.</summary>
    public static Wait Seconds(float seconds) => new(scaledDue: Clock.ScaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
