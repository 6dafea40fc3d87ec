namespace Ventra.Services;

/// <summary>A loaded ad, which can be shown once. Disposing it does not take it off the screen.</summary>
public interface IAd : IDisposable
{
    /// <summary>The ad has left the screen; a reward has been reported before this.</summary>
    event Action? Closed;

    /// <summary>The ad did not appear, for the given reason. <see cref="Closed"/> does not follow.</summary>
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <summary>What the network says about the ad, for the log.</summary>
    string? Response { get; }

    /// <param name="onReward">Runs when a rewarded ad has been watched to its end.</param>
    void Show(Action? onReward = null);
}
