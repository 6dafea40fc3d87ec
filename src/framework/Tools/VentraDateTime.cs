using Ferrow.Persistence;

namespace Ferrow;

/// <summary>A date and time in UTC that can be stored field by field.</summary>
[Serializable, Saveable("VentraDateTime")]
public class VentraDateTime
{
    public int year = 2023;
    public int month = 1;
    public int day = 1;
    public int hour = 1;
    public int minute;
    public int second;

    /// <exception cref="ArgumentOutOfRangeException">The fields name no moment of the calendar.</exception>
    public DateTimeOffset GetDateTimeOffset() => new(year, month, day, hour, minute, second, TimeSpan.Zero);
}
