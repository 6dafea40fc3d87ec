using Ferrow.Ads;
using Norvik.World.Train;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Stays until the player revives, which is offered only after a wait and an ad.</summary>
public class DeathScreen : AnimatedWindowBase
{
    public const float ReviveDelay = 6;
    public const float AdDelay = 3;

    public Button reviveBtn = null!;

    public void Show(PlayerBody player, TrainView train)
    {
        reviveBtn.SetActive(false);
        Tween.Delay(ReviveDelay, () => reviveBtn.SetActive(true));
        connections += reviveBtn.Subscribe(() =>
        {
            if (player.Exists())
                player.Revive(train);
            Close();
        });
        Tween.Delay(AdDelay, () => ServiceLocator.Require<AdService>().ShowInterstitialAd());
    }
}
