/*
 * Drives two AdSlots, one for each kind of ad, through the same cycle: load, show on request,
 * reload once the ad closes or fails to show. Init starts the cycle when the network reports back.
 * Each kept ad gets its own handlers, and their reload first destroys the old ad. A failed load
 * pauses the cycle until a later show request, and OnRewardReady follows the rewarded ad along the
 * way.
 */
using Ventra.Hosting;
using Ventra.Services;

namespace Ferrow.Ads;

/// <summary>Keeps an interstitial and a rewarded ad loaded ahead of use. A load that fails is tried again at the next request.</summary>
public class AdService
{
    /// <summary>True while a loaded rewarded ad waits to be shown.</summary>
    public readonly Reactive<bool> OnRewardReady = new();

    private readonly string interstitialAdId = Settings.Get("InterstitialAdId", "interstitial");
    private readonly string rewardedAdId = Settings.Get("RewardedAdId", "rewarded");
    private readonly IAdNetwork network = OutsideServices.Ads;
    private readonly MainThread mainThread = MainThread.Context;
    private readonly AdSlot _interstitialAd;
    private readonly AdSlot _rewardedAd;

    public AdService()
    {
        _interstitialAd = new(network, AdKind.Interstitial, interstitialAdId);
        _rewardedAd = new(network, AdKind.Rewarded, rewardedAdId);
    }

    /// <summary>
    /// The status is only logged, so both loads start whatever it says. Post brings the network's
    /// callback to the main thread before the slots are touched.
    /// </summary>
    public void Init() => network.Start(status => mainThread.Post(() =>
    {
        Log.Info($"{network.Name} initialize status: {status}");
        LoadInterstitialAd();
        LoadRewardedAd();
    }));

    /// <summary>Shows the loaded interstitial, or only starts loading one.</summary>
    public void ShowInterstitialAd()
    {
        // False for an empty slot and also for a held ad that cannot be shown, which the load
        // below then destroys.
        if (_interstitialAd.CanShow)
        {
            Log.Info("Showing interstitial ad.");
            _interstitialAd.Show(onReward: null);
        }
        else
        {
            Log.Info("Interstitial ad not ready, loading again...");
            LoadInterstitialAd();
        }
    }

    /// <summary>Shows the loaded rewarded ad, or only starts loading one.</summary>
    /// <param name="onReward">Runs on the main thread if this very request ends with the reward earned.</param>
    public void ShowRewardedAd(Action? onReward)
    {
        if (_rewardedAd.CanShow)
        {
            Log.Info("Showing rewarded ad.");
            _rewardedAd.Show(onReward);
        }
        else
        {
            Log.Info("Rewarded ad not ready, loading again...");
            LoadRewardedAd();
        }

        // Cleared on both paths. An ad on the screen stays held until its handler reloads, so the
        // slot being filled does not mean that a reward is on offer.
        OnRewardReady.Value = false;
    }

    private void LoadInterstitialAd()
    {
        // The slot has to be empty before a load: if an ad is still held when the next arrives,
        // AdSlot.Load disposes the newcomer and calls neither callback. A closed ad left here
        // would block its successor.
        if (_interstitialAd.IsHeld)
        {
            DestroyInterstitialAd();
        }

        Log.Info("Loading interstitial ad.");
        _interstitialAd.Load(
            kept: ad =>
            {
                Log.Info($"Interstitial ad loaded with response : {ad.Response}");
                RegisterInterstitialEventHandlers(ad);
            },
            failed: error => Log.Error(error is null
                ? "Unexpected error: Interstitial load event fired with null ad and null error."
                : $"Interstitial ad failed to load an ad with error : {error}"));
    }

    private void DestroyInterstitialAd()
    {
        Log.Info("Destroying interstitial ad.");
        _interstitialAd.Destroy();
    }

    /// <summary>
    /// Handlers belong to one ad, so each kept ad needs this call before it is shown, or its
    /// closing would not start the next load.
    /// </summary>
    private void RegisterInterstitialEventHandlers(IAd ad) => _interstitialAd.Watch(ad,
        closed: () =>
        {
            Log.Info("Interstitial ad closed. Reloading...");
            LoadInterstitialAd();
        },
        failedToShow: error =>
        {
            Log.Error($"Interstitial ad failed: {error}");
            LoadInterstitialAd();
        });

    private void LoadRewardedAd()
    {
        if (_rewardedAd.IsHeld)
        {
            DestroyRewardedAd();
        }

        Log.Info("Loading rewarded ad.");
        _rewardedAd.Load(
            kept: ad =>
            {
                Log.Info($"Rewarded ad loaded with response : {ad.Response}");
                RegisterRewardedEventHandlers(ad);
                // Set last, when the slot holds the ad and its handlers are attached, so a
                // listener can show it straight away.
                OnRewardReady.Value = true;
            },
            failed: error =>
            {
                Log.Error(error is null
                    ? "Unexpected error: Rewarded load event fired with null ad and null error."
                    : $"Rewarded ad failed to load an ad with error : {error}");
                OnRewardReady.Value = false;
            });
    }

    private void DestroyRewardedAd()
    {
        Log.Info("Destroying rewarded ad.");
        _rewardedAd.Destroy();
        // A held ad that cannot be shown is replaced without being shown, so readiness has to drop
        // here too.
        OnRewardReady.Value = false;
    }

    private void RegisterRewardedEventHandlers(IAd ad) => _rewardedAd.Watch(ad,
        closed: () =>
        {
            Log.Info("Rewarded ad closed. Reloading...");
            LoadRewardedAd();
        },
        failedToShow: error =>
        {
            Log.Error($"Rewarded ad failed: {error}");
            LoadRewardedAd();
        });
}
