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

    /// <summary>Asks the network for an ad. One that arrives is kept and given to <paramref name="kept"/>, unless one is held by then.</summary>
    public void Load(Action<IAd> kept, Action failed) =>
        network.Load(kind, unitId, (ad, error) => mainThread.Post(() =>
        {
            if (error is not null)
            {
                Log.Error($"{kind} ad failed to load an ad with error : {error}");
                failed();
            }
            else if (ad is null)
            {
                Log.Error($"Unexpected error: {kind} load event fired with null ad and null error.");
                failed();
            }
            else if (held is not null)
            {
                ad.Dispose(); // Two loads overlapped, and the first ad may be on the screen by now.
            }
            else
            {
                Log.Info($"{kind} ad loaded with response : {ad.Response}");
                held = ad;
                kept(ad);
            }
        }));

    /// <param name="onReward">Runs on the main thread if the ad is watched to its end.</param>
    public void Show(Action? onReward) => held?.Show(() => mainThread.Post(() => onReward?.Invoke()));

    /// <summary>Runs <paramref name="reload"/> on the main thread once the ad has closed or failed to show.</summary>
    public void ReloadWhenDone(IAd ad, Action reload)
    {
        ad.Closed += () => mainThread.Post(() =>
        {
            Log.Info($"{kind} ad closed. Reloading...");
            reload();
        });
        ad.FailedToShow += error => mainThread.Post(() =>
        {
            Log.Error($"{kind} ad failed: {error}");
            reload();
        });
    }
}
