namespace Ferrow;

public static partial class VentraTools
{
    /// <summary>Seconds as "mm:ss", or from an hour on as "hh:mm:ss". Fractions are dropped, and a negative time reads as none.</summary>
    public static string ToTimerFormat(this float time)
    {
        var (allMinutes, seconds) = Math.DivRem((long)MathF.Max(time, 0), TimeSpan.SecondsPerMinute);
        var (hours, minutes) = Math.DivRem(allMinutes, TimeSpan.MinutesPerHour);
        return hours > 0 ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <inheritdoc cref="ToTimerFormat(float)"/>
    public static string ToTimerFormat(this int time) => ((float)time).ToTimerFormat();

    /// <inheritdoc cref="ToTimerFormat(float)"/>
    public static string ToTimerFormat(this long time) => ((float)time).ToTimerFormat();

    /// <inheritdoc cref="ToTimerFormat(float)"/>
    public static string ToTimerFormat(this double time) => ((float)time).ToTimerFormat();
}
