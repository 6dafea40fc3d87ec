namespace Ventra.UI;

/// <summary>A component that lives on a UI rectangle.</summary>
public abstract class UiElement : SceneComponent
{
    /// <summary>The object's rectangle, added when it has none.</summary>
    public UiRect Rect => field ??= UiRect.Of(this);

    protected override void OnEnable()
    {
        _ = Rect;
        UiLayout.Invalidate();
    }

    protected override void OnDisable() => UiLayout.Invalidate();
}
