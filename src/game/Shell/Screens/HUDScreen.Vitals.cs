using Ferrow.Ads;
using Ventra.UI;

namespace Norvik.Shell;

// Health, hunger and thirst.
public partial class HUDScreen
{
    private const int LowHealth = 20;
    private const float LowShare = 0.2f;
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

    // Hunger and thirst come to rest just below zero, which would read "-0".
    private static string ShowBar(Picture bar, float value, float maximum)
    {
        bar.Fill = 1 - (maximum - value) / BarRange;
        return $"{MathF.Max(value, 0):0}";
    }

    private void BindHealth(GameData gameData)
    {
        var points = body.health.CurrentHP;
        connections += points.SubscribeAndInvoke(now => damageView.SetActive(now <= LowHealth));
        connections += healthText.SetTextReactive(points, now => ShowBar(healthValue, now, body.health.MaxHealthPoints));
        connections += points.Buffer((before, now) =>
        {
            if (now >= before || !gameData.IsRestored)
                return;

            Windows.Show<DamageScreen>();
            Play("Hurt");
        });
    }

    private void BindNeeds(GameData gameData)
    {
        BindNeed(gameData.hunger, StaticValues.maxHunger, hungryValue, hungerText);
        BindNeed(gameData.thirst, StaticValues.maxThirst, thirstValue, thirstText);
        BindAd(hungryADBtn, gameData.RecoverHungry);
        BindAd(thirstADBtn, gameData.RecoverThirst);
    }

    private void BindNeed(IReadOnlyReactive<float> need, float maximum, Picture bar, Label figure) =>
        connections += figure.SetTextReactive(need, value =>
        {
            figure.Colour = value <= maximum * LowShare ? Colour.Red : Colour.White;
            return ShowBar(bar, value, maximum);
        });

    private void BindAd(Button button, Action reward)
    {
        var ads = ServiceLocator.Require<AdService>();
        connections += ads.OnRewardReady.SubscribeAndInvoke(ready => button.SetActive(ready));
        connections += button.Subscribe(() => ads.ShowRewardedAd(reward));
    }
}
