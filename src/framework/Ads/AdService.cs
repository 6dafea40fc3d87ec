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
        _interstitialAd = new(network, AdKind.Interstitial, interstitialAdId, ready: new());
        _rewardedAd = new(network, AdKind.Rewarded, rewardedAdId, OnRewardReady);
    }

    public void Init() => network.Start(status => mainThread.Post(() =>
    {
        Log.Info($"{network.Name} initialize status: {status}");
        _interstitialAd.Load();
        _rewardedAd.Load();
    }));

    /// <summary>Shows the loaded interstitial, or only starts loading one.</summary>
    public void ShowInterstitialAd() => _interstitialAd.Show(onReward: null);

    /// <summary>Shows the loaded rewarded ad, or only starts loading one.</summary>
    /// <param name="onReward">Runs on the main thread if this very request ends with the reward earned.</param>
    public void ShowRewardedAd(Action? onReward) => _rewardedAd.Show(onReward);
}
