/*
 * Runs one tween from the given time to zero, which writes the label and then closes the window.
 */
using Ventra.UI;

namespace Norvik.World.Worm;

/// <summary>A countdown in whole seconds of game time, which closes itself at zero.</summary>
public class TimerScreen : WindowBase
{
    public Label timerText = null!;
    public Picture timerBg = null!;

    private Tween? timerTween;
    private int shownSeconds;

    public void SetTimer(float time)
    {
        timerTween?.Kill();
        // No countdown shows -1, so the first number is always written.
        shownSeconds = -1;
        ShowSeconds(time);
        timerTween = Tween.Value(time, 0, time, ShowSeconds).Eased(Ease.Linear).For(this).Then(Close);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        timerTween?.Kill();
    }

    private void ShowSeconds(float left)
    {
        // Rounded up: 0.2 seconds left still reads 1, and 0 appears only at the end.
        int seconds = (int)MathF.Ceiling(left);
        if (seconds != shownSeconds)
            timerText.Text = (shownSeconds = seconds).ToString("0");
    }
}
