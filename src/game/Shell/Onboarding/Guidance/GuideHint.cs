using Ferrow.Audio;
using Ventra.UI;

namespace Norvik.Onboarding;

/// <summary>The card that says in a few words what to do. It fades away a moment after a step, unless another follows.</summary>
public class GuideHint : SceneComponent
{
    private const float FadeSeconds = 0.25f, LingerSeconds = 1;

    public FadeGroup card = null!;
    public Label title = null!;
    public Label detail = null!;

    /// <summary>How many of what is to be picked up the player has.</summary>
    public Label counter = null!;

    public UiRect doneMark = null!;

    /// <summary>Filled as far as the onboarding has come.</summary>
    public Picture progress = null!;

    public string doneSound = "";

    private int counted;

    public void Show(string text, string more, float share)
    {
        Say(text, more);
        counted = -1;
        counter.SetActive(false);
        doneMark.SetActive(false);
        progress.TweenFill(share, FadeSeconds);
        Tween.KillAll(card);
        card.TweenAlpha(1, FadeSeconds).Unscaled();
    }

    public void Say(string text, string more) => (title.Text, detail.Text) = (text, more);

    public void Count(ItemCount? wanted)
    {
        if (wanted is null || Supplies.Owned(wanted.Item) is var owned && owned == counted)
            return;

        counted = owned;
        counter.Text = $"{owned}/{wanted.Count}";
        counter.SetActive(true);
    }

    /// <summary>Marks the step as done.</summary>
    public void Tick()
    {
        counter.SetActive(false);
        doneMark.SetActive(true);
        ServiceLocator.Resolve<AudioService>()?.Play(doneSound, default);
        Tween.Delay(LingerSeconds, () => card.TweenAlpha(0, FadeSeconds).Unscaled()).For(card);
    }
}
