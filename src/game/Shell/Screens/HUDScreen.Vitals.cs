/*
 * Ties the bars and figures for health, hunger and thirst to reactive values, so that they redraw
 * on change and not on each frame. Init, in another part of the class, sets the body before it
 * calls BindHealth and BindNeeds, since BindHealth reads it.
 */
using Ferrow.Ads;
using Ventra.UI;

namespace Norvik.Shell;

// Health, hunger and thirst.
public partial class HUDScreen
{
    private const int LowHealth = 20;
    private const float BarRange = 100;

    public Picture healthValue = null!;
    public Picture hungryValue = null!;
    public Picture thirstValue = null!;
    public Label healthText = null!;
    public Label hungerText = null!;
    public Label thirstText = null!;

    /// <summary>Shown while health is low.</summary>
    public UiRect damageView = null!;

    public Button thirstADBtn = null!;
    public Button hungryADBtn = null!;

    /// <summary>
    /// A bar loses a hundredth for each missing point, whatever the maximum: 80 of 120 gives 1 - 40
    /// / 100 = 0.6. A full value gives 1.
    /// </summary>
    private static float FillOf(float value, float maximum) => 1 - (maximum - value) / BarRange;

    private void BindHealth(GameData gameData)
    {
        var points = body.health.CurrentHP;
        connections += points.SubscribeAndInvoke(now => damageView.SetActive(now <= LowHealth));
        connections += points.SubscribeAndInvoke(now => healthValue.Fill = FillOf(now, body.health.MaxHealthPoints));
        connections += healthText.SetTextReactive(points, now => $"{now}");
        // Compares each value with the one before it, so healing never flashes. Drops that come
        // while IsRestored is false are passed over too.
        connections += points.Buffer((before, now) =>
        {
            if (now >= before || !gameData.IsRestored)
                return;

            Windows.Show<DamageScreen>();
        });
    }

    private void BindNeeds(GameData gameData)
    {
        BindNeed(gameData.hunger, StaticValues.maxHunger, hungryValue, hungerText);
        BindNeed(gameData.thirst, StaticValues.maxThirst, thirstValue, thirstText);
        BindAd(hungryADBtn, gameData.RecoverHungry);
        BindAd(thirstADBtn, gameData.RecoverThirst);
    }

    private void BindNeed(IReadOnlyReactive<float> need, float maximum, Picture bar, Label figure)
    {
        connections += figure.ShowNeed(need, maximum);
        connections += need.SubscribeAndInvoke(value => bar.Fill = FillOf(value, maximum));
    }

    private void BindAd(Button button, Action reward)
    {
        // The button shows only while a rewarded ad is ready. A click hands the reward to the ad
        // service as a callback and does not grant it here.
        var ads = ServiceLocator.Require<AdService>();
        connections += ads.OnRewardReady.SubscribeAndInvoke(ready => button.SetActive(ready));
        connections += button.Subscribe(() => ads.ShowRewardedAd(reward));
    }
}
