using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Carries a widget along a line over and over, growing and thinning out on the way if it is smoke.</summary>
public sealed class Drift : UiElement
{
    private const float FirstPuffScale = 0.2f;

    private FadeGroup? fade;

    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public float Seconds { get; init; } = 1;
    public bool IsSmoke { get; init; }

    /// <summary>How far along it is, from 0 to 1.</summary>
    public float Phase { get; set; }

    protected override void OnFrame()
    {
        Phase = (Phase + Clock.UnscaledDelta / Seconds) % 1;
        Rect.Offset = Vector2.Lerp(From, To, Phase);
        if (!IsSmoke)
            return;

        // It shoots up from the chimney and then levels off.
        Rect.Offset = Rect.Offset with { Y = float.Lerp(From.Y, To.Y, MathF.Sqrt(Phase)) };
        Transform.LocalScale = new(float.Lerp(FirstPuffScale, 1, MathF.Sqrt(Phase)));
        fade ??= Object.Add<FadeGroup>();
        fade.Alpha = 1 - Phase;
    }
}
