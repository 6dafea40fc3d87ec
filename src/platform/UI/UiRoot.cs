using Ventra.Hosting;

namespace Ventra.UI;

/// <summary>
/// The top of a tree of UI rectangles. On the screen it covers the window and scales its tree so that <see cref="ReferenceSize"/>
/// always fits; world positions in that tree are screen pixels. In the world it is a flat panel of its rectangle's size, in the
/// x-y plane of its transform, readable when seen along +z. Pointers never hit a panel in the world.
/// A root inside another's tree is still a tree of its own.
/// </summary>
public sealed class UiRoot : UiElement
{
    /// <summary>The screen size that the tree is laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280f, 720f);

    /// <summary>A root of a higher order is drawn over, and hit before, one of a lower order.</summary>
    public int Order { get; set => UiLayout.Change(ref field, value); }

    public bool InWorld { get; set => UiLayout.Change(ref field, value); }

    /// <summary>In the world: drawn turned towards the camera, whatever its own rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>In the world: not drawn when the camera is more metres away than this.</summary>
    public float MaxDistance { get; set; } = 40f;

    /// <summary>Screen pixels per UI unit; 1 in the world.</summary>
    public float ScaleFactor => InWorld ? 1f : MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>A minimised window may have no size at all, which nothing could be scaled to.</summary>
    internal static Vector2 ScreenSize => Vector2.Max(Display.Size, Vector2.One);

    protected override void OnEnable()
    {
        base.OnEnable();
        UiLayout.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => UiLayout.Remove(this);

    internal void FitToScreen()
    {
        if (!InWorld)
        {
            Rect.Size = ScreenSize / ScaleFactor;
            Transform.LocalScale = new Vector3(ScaleFactor) / (Transform.Parent?.Scale ?? Vector3.One);
            Transform.Position = new Vector3(ScreenSize * Rect.Pivot, 0f);
        }
    }
}
