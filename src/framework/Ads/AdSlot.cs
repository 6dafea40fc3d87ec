using Ventra.Services;

namespace Ferrow.Ads;

/// <summary>The work common to both kinds of ad: it holds at most one, and hands the network's callbacks to the main thread.</summary>
internal sealed class AdSlot(IAdNetwork network, AdKind kind, string unitId)
{
    private readonly MainThread mainThread = MainThread.Context;
    private IAd? held;

    public bool IsHeld => held is not null;

    public bool CanShow => held is { CanShow: true };

    public void Destroy()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>
    /// Asks the network for an ad. One that arrives is kept and given to <paramref name="kept"/>, unless one is held by then;
    /// a failure gives <paramref name="failed"/> the network's reason, or null when it sent neither an ad nor a reason.
    /// </summary>
    public void Load(Action<IAd> kept, Action<string?> failed) =>
        network.Load(kind, unitId, (ad, error) => mainThread.Post(() =>
        {
            if (error is not null || ad is null)
            {
                failed(error);
            }
            else if (held is not null)
            {
                ad.Dispose(); // Two loads overlapped, and the first ad may be on the screen by now.
            }
            else
            {
                held = ad;
                kept(ad);
            }
        }));

    /// <param name="onReward">Runs on the main thread if the ad is watched to its end.</param>
    public void Show(Action? onReward) => held?.Show(() => mainThread.Post(() => onReward?.Invoke()));

    /// <summary>Runs <paramref name="closed"/> or <paramref name="failedToShow"/> on the main thread when the ad leaves the screen.</summary>
    public void Watch(IAd ad, Action closed, Action<string> failedToShow)
    {
        ad.Closed += () => mainThread.Post(closed);
        ad.FailedToShow += error => mainThread.Post(() => failedToShow(error));
    }
}
