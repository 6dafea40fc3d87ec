/*
 * Photographs a rewarded ad and then an interstitial one at another screen size. Each is shown
 * only once the service reports a reward ad ready, so the second wait also spans the change from
 * one to the other.
 */
using Ferrow.Ads;
using Norvik.Content;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The card that stands in for an ad, with and without a reward.</summary>
public sealed class AdScene : TourScene
{
    public override void Play(TourStage stage)
    {
        GameContent.Register();
        var ads = new AdService();
        ads.Init();
        stage.Until(() => ads.OnRewardReady.Value, "a loaded ad", 1);
        ads.ShowRewardedAd(null);
        stage.Seconds(1.2f);
        stage.Picture("rewarded");

        stage.Until(() => ads.OnRewardReady.Value, "the next ad", 3);
        stage.Resize(1024, 768);
        ads.ShowInterstitialAd();
        stage.Seconds(0.5f);
        stage.Picture("interstitial");
    }
}
