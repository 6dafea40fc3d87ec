using Ventra.UI;

namespace Ferrow;

/// <summary>A part of a window that grows and slides into place as the window opens, and the other way round as it closes.</summary>
public class AnimatedObject
{
    private const float SettleSeconds = 0.1f;

    public Transform transform = null!;

    /// <summary>While set, the animator's defaults replace <see cref="settings"/>, even those given to the constructor.</summary>
    public bool useDefaultSettings = true;

    public AnimationSettings settings = new();

    /// <summary>Captured at the first animation, and never again.</summary>
    private StateData? startState;

    public AnimatedObject()
    {
    }

    public AnimatedObject(Transform transform, AnimationSettings? settings = null)
    {
        this.transform = transform;
        this.settings = settings ?? this.settings;
    }

    // A part of the UI is placed by its offset from its anchors, which unlike its place on the screen survives a resize.
    private Vector3 Position
    {
        get => transform.Get<UiRect>() is { } rect ? new(rect.Offset, 0) : transform.Position;
        set
        {
            if (transform.Get<UiRect>() is { } rect)
                rect.Offset = value.AsVector2();
            else
                transform.Position = value;
        }
    }

    public async void StartShowAnimation(float duration, AnimationSettings? defaultSettings)
    {
        var rest = Preparation(duration, defaultSettings);
        Position = rest.Position + settings.displacement;
        if (!settings.scaleForce.isZeroVector)
            transform.LocalScale = rest.Scale / settings.scaleForce;

        await WaitForOffset(duration);
        if (!transform.Exists())
            return;

        if (!settings.scaleForce.isZeroVector)
            Grow(rest.Scale, duration);
        SlideTo(rest.Position, duration);
    }

    public async void StartHideAnimation(float duration, AnimationSettings? defaultSettings)
    {
        var rest = Preparation(duration, defaultSettings);
        Reset();
        await WaitForOffset(duration);
        if (!transform.Exists())
            return;

        if (!settings.scaleForce.isZeroVector)
            ScaleTo(rest.Scale / settings.scaleForce, duration);
        SlideTo(rest.Position + settings.displacement, duration);
        await TaskTools.WaitForSeconds(duration);
        if (transform.Exists())
            Reset();
    }

    /// <summary>Stops the part's tweens and settles which settings apply.</summary>
    /// <returns>The part's state at rest.</returns>
    public StateData Preparation(float duration, AnimationSettings? defaultSettings)
    {
        Tween.KillAll(transform);
        if (useDefaultSettings && defaultSettings is not null)
            settings = defaultSettings;
        return startState ??= new(transform.LocalScale, Position);
    }

    /// <summary>Puts the part back at rest, if it has ever been animated.</summary>
    public void Reset()
    {
        if (startState is not null)
            (transform.LocalScale, Position) = startState;
    }

    private Task WaitForOffset(float duration) => TaskTools.WaitForSeconds(duration * settings.offset / 100);

    private void Grow(Vector3 size, float duration)
    {
        transform.LocalScale = size / settings.scaleForce;
        float punch = settings.scaleForce.punchScaleForce;
        if (punch == 0)
            ScaleTo(size, duration);
        else
            ScaleTo(size * (1 + punch), duration - SettleSeconds).Then(() => ScaleTo(size, SettleSeconds));
    }

    private Tween ScaleTo(Vector3 scale, float duration) => transform.TweenScale(scale, duration).Unscaled();

    private void SlideTo(Vector3 target, float duration)
    {
        if (settings.displacement.IsTiny)
            return;

        var from = Position;
        Tween.Run(duration, t => Position = Vector3.Lerp(from, target, t)).For(transform).Unscaled();
    }
}
