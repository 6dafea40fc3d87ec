using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>Keeps toasts from covering each other: a new one pushes the older ones down, and the oldest out of sight.</summary>
public sealed class ToastSlot : UiElement
{
    private const int MostShown = 3;
    private const float Pitch = 58f;
    private const float SlotsPerSecond = 8f;

    private static readonly List<ToastSlot> NewestFirst = [];

    private FadeGroup fade = null!;
    private float slot;

    protected override void OnCreate() => fade = Object.Add<FadeGroup>();

    protected override void OnEnable()
    {
        base.OnEnable();
        NewestFirst.Insert(0, this);
        slot = 0f;
    }

    protected override void OnDisable() => NewestFirst.Remove(this);

    protected override void OnAfterFrame()
    {
        slot = Scalar.MoveTowards(slot, NewestFirst.IndexOf(this), SlotsPerSecond * Clock.UnscaledDelta);
        Rect.Offset = new Vector2(0f, -slot * Pitch);
        fade.Alpha = Scalar.Clamp01(MostShown - slot);
    }
}
