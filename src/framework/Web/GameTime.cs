using System.Globalization;
using Ventra.Hosting;
using Ventra.Web;

namespace Ferrow.Web;

/// <summary>The time as a service on the web last told it, beside the device's own.</summary>
public static class GameTime
{
    /// <summary>The name of the setting that holds the service's host. It has no default.</summary>
    public const string HostSetting = "TimeHost";

    private const string Path = "/api/timezone/Europe/London";

    // The answer's first three members hold texts and the third is the time: the twelfth piece between quotes.
    private const int TimePiece = 11;

    private static Reactive<long> _unixNowReactive = new();

    static GameTime()
    {
        Host.Resetting += () =>
        {
            UnixNow = 0;
            UnixNowMiliseconds = 0;
            _unixNowReactive = new();
        };
    }

    /// <summary>The last usable answer in seconds since 1970; 0 before the first.</summary>
    public static long UnixNow { get; private set; }

    public static long UnixNowMiliseconds { get; private set; }

    public static IReadOnlyReactive<long> UnixNowReactive => _unixNowReactive;

    public static long LocalUnixNow => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Asks once. Without a usable answer the callback and the task get the default value, and nothing changes.</summary>
    public static async Task<DateTimeOffset> UpdateGameTime(Action<DateTimeOffset>? action = null)
    {
        using var request = new WebCall(WebCall.Address(Settings.Get(HostSetting), Path));
        request.Send();
        while (!request.IsDone)
        {
            await TaskTools.DelaySeconds(Clock.FixedDelta);
        }

        var piece = request.Text.Split('"').ElementAtOrDefault(TimePiece);
        if (!DateTimeOffset.TryParse(piece, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            action?.Invoke(default);
            return default;
        }

        action?.Invoke(time);
        UnixNow = time.ToUnixTimeSeconds();
        UnixNowMiliseconds = time.ToUnixTimeMilliseconds();
        _unixNowReactive.value = UnixNow;
        return time;
    }
}
