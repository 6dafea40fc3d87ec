using Ventra.Services;

namespace Ferrow.Ads;

/// <summary>Holds at most one ad of a kind and replaces it once it is used. The network's callbacks go to the main thread.</summary>
internal sealed class AdSlot(IAdNetwork network, AdKind kind, string unitId, Reactive<bool> ready)
{
    private readonly MainThread mainThread = MainThread.Context;
    private readonly string lowerKind = kind.ToString().ToLowerInvariant();
    private IAd? held;

    public void Load()
    {
        if (held is not null)
        {
            Log.Info($"Destroying {lowerKind} ad.");
            held.Dispose();
            held = null;
            ready.Value = false;
        }

        Log.Info($"Loading {lowerKind} ad.");
        network.Load(kind, unitId, (ad, error) => mainThread.Post(() => Receive(ad, error)));
    }

    public void Show(Action? onReward)
    {
        if (held is { CanShow: true })
        {
            Log.Info($"Showing {lowerKind} ad.");
            held.Show(() => mainThread.Post(() => onReward?.Invoke()));
        }
        else
        {
            Log.Info($"{kind} ad not ready, loading again...");
            Load();
        }

        ready.Value = false;
    }

    private void Receive(IAd? ad, string? error)
    {
        if (error is not null)
            Log.Error($"{kind} ad failed to load an ad with error : {error}");
        else if (ad is null)
            Log.Error($"Unexpected error: {kind} load event fired with null ad and null error.");
        else if (held is not null)
            ad.Dispose(); // Two loads overlapped, and the first ad may be on the screen by now.
        else
            Keep(ad);
    }

    private void Keep(IAd ad)
    {
        Log.Info($"{kind} ad loaded with response : {ad.Response}");
        held = ad;
        ad.Closed += () => mainThread.Post(() =>
        {
            Log.Info($"{kind} ad closed. Reloading...");
            Load();
        });
        ad.FailedToShow += error => mainThread.Post(() =>
        {
            Log.Error($"{kind} ad failed: {error}");
            Load();
        });
        ready.Value = true;
    }
}
