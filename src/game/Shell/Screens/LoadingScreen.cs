using Norvik.Onboarding;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Covers the scene for the first seconds. Whoever opened it closes it; the bar only keeps the player company.</summary>
public class LoadingScreen : AnimatedWindowBase
{
    private const float Full = 100;

    private static readonly (float Value, float Seconds)[] Stages = [(30, 3), (60, 9), (90, 2)];

    public Label version = null!;
    public Slider progress = null!;

    /// <summary>The seconds in which the bar fills up before the screen fades.</summary>
    public float loadingCompleteDuration;

    public override bool canShow => !WindowManager.Instance.IsOpend<LoadingScreen>();

    private static HUDScreen? Hud => WindowManager.Instance.GetOpenedWindow<HUDScreen>();

    public override float ShowAnimation() => 0;

    public override float CloseAnimation()
    {
        // The manager has just put the HUD on top, but the player is to stay put for as long as there is nothing to see.
        Hud?.OnBottom();
        Tween.KillAll(progress);
        progress.TweenValue(progress.Maximum, loadingCompleteDuration).Unscaled().Then(OnFilled);
        return animator.duration + loadingCompleteDuration;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        (progress.Maximum, progress.Value) = (Full, 0);
        version.Text = "v." + App.Version;
        RunStage(0);
    }

    private void RunStage(int stage)
    {
        if (stage < Stages.Length)
            progress.TweenValue(Stages[stage].Value, Stages[stage].Seconds).Unscaled().Then(() => RunStage(stage + 1));
    }

    private void OnFilled()
    {
        base.CloseAnimation();
        OnboardingManager.Instance?.StartOnboarding();
        if (Hud is { } hud && WindowManager.Instance.IsTopWindow(hud))
            hud.OnTop();
    }
}
