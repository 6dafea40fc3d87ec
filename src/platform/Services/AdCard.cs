using Ventra.UI;

namespace Ventra.Services;

/// <summary>
/// The full-screen card of <see cref="PlaceholderAds"/>. It counts down and then goes by itself; closed earlier, it earns nothing.
/// Game time stands still behind it, as it would behind a real ad.
/// </summary>
public sealed class AdCard : SceneComponent
{
    public const string AssetPath = "AdCard";
    public const int Seconds = 3;

    public Label countdown = null!;
    public Picture progress = null!;
    public Button closeButton = null!;

    /// <summary>Shown only on an ad that has a reward.</summary>
    public SceneObject rewardNote = null!;

    private Action<bool>? onEnded;
    private float scaleBefore;
    private float elapsed;
    private int secondsShown;

    /// <param name="ended">Told whether the card was watched to its end.</param>
    internal void Begin(AdKind kind, Action<bool> ended)
    {
        onEnded = ended;
        scaleBefore = Clock.Scale;
        Clock.Scale = 0;
        rewardNote.SetActive(kind == AdKind.Rewarded);
        closeButton.Clicked.Add(() => End(watched: false));
        ShowTime();
    }

    protected override void OnFrame()
    {
        elapsed += Clock.UnscaledDelta;
        if (elapsed >= Seconds)
            End(watched: true);
        else
            ShowTime();
    }

    private void ShowTime()
    {
        progress.Fill = elapsed / Seconds;
        int left = Seconds - (int)elapsed;
        if (left != secondsShown)
            (secondsShown, countdown.Text) = (left, left.ToString());
    }

    private void End(bool watched)
    {
        if (onEnded is not { } ended)
            return;

        onEnded = null;
        Clock.Scale = scaleBefore;
        Object.Destroy();
        ended(watched);
    }
}
