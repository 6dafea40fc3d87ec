using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Makes a widget fade and brighten without end while it is shown.</summary>
public sealed class Pulse : SceneComponent
{
    private const float BeatsPerSecond = 1.1f;

    private FadeGroup fade = null!;
    private float phase;

    public float Faintest { get; init; } = 0.35f;

    protected override void OnCreate() => fade = Object.Add<FadeGroup>();

    protected override void OnFrame()
    {
        fade.Alpha = float.Lerp(Faintest, 1f, (1f + MathF.Cos(phase * MathF.Tau)) / 2f);
        phase = (phase + (Clock.UnscaledDelta * BeatsPerSecond)) % 1f;
    }
}
