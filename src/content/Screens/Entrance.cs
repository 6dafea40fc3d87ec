using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Fades its widget in whenever it is shown, while a part of it grows into place. Nothing waits for it.</summary>
public sealed class Entrance : SceneComponent
{
    private const float Seconds = 0.14f;

    private FadeGroup fade = null!;

    public Transform Part { get; init; } = null!;

    public float StartScale { get; init; } = 1f;

    protected override void OnCreate() => fade = Object.Add<FadeGroup>();

    protected override void OnEnable()
    {
        Show(0f);
        Tween.KillAll(this);
        Tween.Run(Seconds, Show).For(this).Unscaled();
    }

    private void Show(float progress)
    {
        fade.Alpha = progress;
        Part.LocalScale = new Vector3(float.Lerp(StartScale, 1f, progress));
    }
}
