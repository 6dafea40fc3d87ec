/*
 * Takes AdService through its cycle of loading, showing, closing and loading again, against a
 * placeholder network. Start returns only when the first rewarded ad is ready, so the tests built
 * on it begin with an ad in hand. Rewards are counted in a field, and Clock.Scale tells whether
 * the game is paused. The last test puts in a network of its own that answers with nothing.
 */
using Ferrow.Ads;
using Norvik.Content.Screens;
using Ventra.Assets;
using Ventra.Services;

namespace Norvik.Tests.Framework.Ads;

public class AdServiceTests
{
    private AdService ads = null!;
    private int rewards;

    /// <summary>
    /// The cast holds only while the placeholder network is in place, so not in the test that
    /// replaces it.
    /// </summary>
    private static PlaceholderAds Network => (PlaceholderAds)OutsideServices.Ads;

    private static AdCard? Card => Stage.Find<AdCard>();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_an_ad_watched_to_its_end_is_rewarded_and_the_game_waits_meanwhile(bool closeEarly, int expectedRewards)
    {
        using var host = Start();
        ads.ShowRewardedAd(() => rewards++);
        // The countdown reaches 1 although Clock.Scale is 0, so the card runs on time that the
        // pause does not stop.
        host.Run(2.5f);
        Assert.Equal(("1", 0, 0f, false), (Card!.countdown.Text, rewards, Clock.Scale, ads.OnRewardReady.Value));

        if (closeEarly)
            host.Tap(Card.closeButton.Rect.ScreenBounds.Centre);
        host.Run(1);

        Assert.Null(Card);
        Assert.Equal((expectedRewards, 1f, true), (rewards, Clock.Scale, ads.OnRewardReady.Value));
        string loaded = "Rewarded ad loaded with response : placeholder for rewarded";
        // The closed ad is destroyed before the next one is loaded. The filter leaves out the
        // first letter to catch both "Rewarded" and "rewarded".
        Assert.Equal(
            [
                "Loading rewarded ad.", loaded, "Showing rewarded ad.", "Rewarded ad closed. Reloading...", "Destroying rewarded ad.",
                "Loading rewarded ad.", loaded,
            ],
            host.Logged.Select(line => line.Message).Where(message => message.Contains("ewarded ad")));
    }

    [Fact]
    public void Asking_again_during_an_ad_neither_stacks_a_card_nor_loses_the_reward()
    {
        using var host = Start();
        ads.ShowRewardedAd(() => rewards++);
        ads.ShowRewardedAd(() => rewards += 100);
        ads.ShowInterstitialAd();
        // A counted second request would bring the rewards to 101; both it and the interstitial
        // are dropped while the card is up.
        Assert.Single(Stage.FindAll<AdCard>());

        host.Run(4);
        Assert.Equal((1, 1f, true), (rewards, Clock.Scale, ads.OnRewardReady.Value));
    }

    [Fact]
    public void An_ad_that_fails_to_show_is_replaced_and_a_failed_load_waits_for_the_next_request()
    {
        using var host = Start();
        (Network.ShowFailure, Network.LoadFailure) = ("broken", "no fill");
        // The ads loaded in Start are still there, so showing them is what fails first. Each
        // failure then starts a new load, which fails in a later frame.
        ads.ShowInterstitialAd();
        ads.ShowRewardedAd(() => rewards++);
        Assert.Equal(
            [
                "Interstitial ad failed: broken",
                "Rewarded ad failed: broken",
                "Interstitial ad failed to load an ad with error : no fill",
                "Rewarded ad failed to load an ad with error : no fill",
            ],
            host.StepExpectingErrors(10));

        (Network.ShowFailure, Network.LoadFailure) = (null, null);
        host.Run(5);
        // The network works again, but nothing retries by itself, even after five seconds.
        Assert.False(ads.OnRewardReady.Value);

        ads.ShowRewardedAd(() => rewards++);
        host.Run(5);
        // With no ad in hand the request only started a load: it earns nothing, but the next ad is
        // ready.
        Assert.Equal((0, true), (rewards, ads.OnRewardReady.Value));
    }

    [Fact]
    public void An_empty_answer_from_another_thread_is_reported_on_the_next_frames()
    {
        // The helper Start would not do here, as it waits for an ad that this network never
        // delivers.
        using var host = HeadlessHost.Start();
        OutsideServices.Ads = new EmptyNetwork();

        new AdService().Init();

        // The network has already answered when Init returns, yet nothing is reported until frames
        // are stepped.
        Assert.Empty(host.Logged);
        Assert.Contains("Unexpected error: Rewarded load event fired with null ad and null error.", host.StepExpectingErrors(2));
    }

    private HeadlessHost Start()
    {
        var host = HeadlessHost.Start(() => AssetRegistry.AddTemplates("", AdCardTemplate.Template));
        ads = new();
        ads.Init();
        host.RunUntil(() => ads.OnRewardReady.Value);
        return host;
    }

    private sealed class EmptyNetwork : IAdNetwork
    {
        public string Name => "Empty";

        public void Start(Action<string> ready)
        {
            var thread = new Thread(() => ready("ready"));
            thread.Start();
            // Joining makes sure that the call from the other thread is over before Start returns,
            // so the test does not depend on timing.
            thread.Join();
        }

        public void Load(AdKind kind, string unitId, Action<IAd?, string?> loaded) => loaded(null, null);
    }
}
