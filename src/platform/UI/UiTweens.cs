/*
 * Each tween reads its starting value once, when it is called, and then writes every step through
 * the widget's own property. The setters' rules therefore hold on the way: a slider clamps and
 * raises Changed, a picture's fill is clamped, and a scroll view drops any fling.
 */
namespace Ventra.UI;

/// <summary>Tweens of a widget from where it is at the call. Their target is the widget.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this FadeGroup group, float to, float duration) =>
        Tween.Value(group.Alpha, to, duration, alpha => group.Alpha = alpha).For(group);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tween.Value(slider.Value, to, duration, value => slider.Value = value).For(slider);

    public static Tween TweenFill(this Picture picture, float to, float duration) =>
        Tween.Value(picture.Fill, to, duration, fill => picture.Fill = fill).For(picture);

    public static Tween TweenColour(this UiVisual visual, Colour to, float duration)
    {
        // Read outside the callback, since each step overwrites Colour and would otherwise move
        // the start.
        var from = visual.Colour;
        return Tween.Run(duration, t => visual.Colour = Colour.Lerp(from, to, t)).For(visual);
    }

    public static Tween TweenProgress(this ScrollView scroll, Vector2 to, float duration)
    {
        var from = scroll.Progress;
        return Tween.Run(duration, t => scroll.Progress = Vector2.Lerp(from, to, t)).For(scroll);
    }
}
