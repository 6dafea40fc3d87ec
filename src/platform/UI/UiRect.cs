namespace Ventra.UI;

/// <summary>
/// The rectangle of a UI object, in UI units with y up. Its anchors are shares of the parent's rectangle; its pivot lies at
/// <see cref="Offset"/> from them, and is where its transform stands. Moving the transform changes the offset, and the other way round.
/// Inside a <see cref="Layout"/> the anchors give way to the slot that the layout deals out at the end of the frame.
/// </summary>
public sealed class UiRect : SceneComponent, ITransformWatcher
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 offset;
    private Vector2 anchorPoint;
    private Vector2 placedAt;
    private Transform? placedUnder;
    private bool hasSlot;
    private Vector2 slotCorner = Vector2.Zero;
    private Vector2 slotSize = Vector2.Zero;
    private Vector2 contentSize = Vector2.Zero;

    public Vector2 AnchorMin { get; set => UiLayout.Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => UiLayout.Change(ref field, value); } = Middle;

    /// <summary>The point that it turns and scales about, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set => UiLayout.Change(ref field, value); } = Middle;

    /// <summary>Added to the span between the anchors. With both anchors at one point it is simply the size.</summary>
    public Vector2 Size { get; set => UiLayout.Change(ref field, value); }

    /// <summary>The width is that of its label's text or of its layout's children, and at least that of <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set => UiLayout.Change(ref field, value); }

    /// <summary>Like <see cref="FitsWidth"/>, for the height.</summary>
    public bool FitsHeight { get; set => UiLayout.Change(ref field, value); }

    /// <summary>When above zero, its weight in sharing out the spare length of the parent's <see cref="StackLayout"/>.</summary>
    public float Grow { get; set => UiLayout.Change(ref field, value); }

    /// <summary>Keeps to its anchors even where the parent has a layout.</summary>
    public bool IgnoresLayout { get; set => UiLayout.Change(ref field, value); }

    public Vector2 Offset
    {
        get
        {
            Refresh();
            return offset;
        }

        set
        {
            Refresh();
            offset = value;
            Place();
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Area Bounds
    {
        get
        {
            Refresh();
            return new Area(Corner, Extent);
        }
    }

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Area ScreenBounds
    {
        get
        {
            Refresh();
            var centre = ToScreen(Corner + (Extent / 2f));
            var (bottomLeft, bottomRight) = (ToScreen(Corner), ToScreen(Corner + Extent with { Y = 0f }));
            var reach = Vector2.Max(Vector2.Abs(bottomLeft - centre), Vector2.Abs(bottomRight - centre));
            return new Area(centre - reach, reach * 2f);
        }
    }

    /// <summary>The rectangle that it was last placed in.</summary>
    internal UiRect? Parent { get; private set; }

    /// <summary>Width and height as last placed.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>The bottom left corner in its own space, as last placed.</summary>
    internal Vector2 Corner => -Pivot * Extent;

    // What the last layout pass found on this object and beneath it, enabled and active.
    internal List<UiRect> Children { get; } = [];

    internal UiVisual? Visual { get; private set; }

    internal FadeGroup? Fade { get; private set; }

    internal Layout? Layout { get; private set; }

    internal Pressable? Control { get; private set; }

    internal bool Clips { get; private set; }

    /// <summary>The rectangle on a component's object, added when there is none.</summary>
    public static UiRect Of(SceneComponent component) => component.Get<UiRect>() ?? component.Object.Add<UiRect>();

    /// <summary>A screen point in the rectangle's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Refresh();
        return Transform.PointToLocal(new Vector3(screenPoint, 0f)).AsVector2();
    }

    public bool Contains(Vector2 screenPoint)
    {
        Refresh();
        return Covers(screenPoint);
    }

    void ITransformWatcher.OnMoved(bool reparented)
    {
        if (reparented)
        {
            UiLayout.Invalidate();
        }
    }

    protected override void OnCreate() => Transform.Watch(this);

    protected override void OnEnable() => UiLayout.Invalidate();

    protected override void OnDisable() => UiLayout.Invalidate();

    /// <summary><see cref="Contains"/>, as last placed.</summary>
    internal bool Covers(Vector2 screenPoint)
    {
        var point = Transform.PointToLocal(new Vector3(screenPoint, 0f)).AsVector2() - Corner;
        return point.X >= 0f && point.Y >= 0f && point.X < Extent.X && point.Y < Extent.Y;
    }

    /// <summary>Notes the components and children that count, all the way down.</summary>
    internal void Survey()
    {
        Visual = IfEnabled<UiVisual>();
        Fade = IfEnabled<FadeGroup>();
        Layout = IfEnabled<Layout>();
        Control = IfEnabled<Pressable>();
        Clips = IfEnabled<ClipArea>() is not null;
        Children.Clear();
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Object.ActiveSelf && child.Get<UiRoot>() is null && child.Get<UiRect>() is { } rect)
            {
                Children.Add(rect);
                rect.Survey();
            }
        }
    }

    /// <summary>The length that it asks of a layout. Heights may depend on widths, so those are settled first.</summary>
    internal float Measure(Axis axis) => Fits(axis)
        ? MathF.Max(Size[(int)axis], Layout?.Measure(axis) ?? Visual?.Measure(axis) ?? 0f)
        : Size[(int)axis];

    internal void GiveSlot(Axis axis, float start, float length)
    {
        if (!hasSlot || placedUnder != Transform.Parent)
        {
            Offset = Vector2.Zero;
            hasSlot = true;
        }

        slotCorner[(int)axis] = start;
        slotSize[(int)axis] = length;
    }

    internal void Arrange(Axis axis)
    {
        if (!hasSlot && Fits(axis))
        {
            contentSize[(int)axis] = Measure(axis);
        }

        Place();
        Layout?.Arrange(axis);
        foreach (var child in Children)
        {
            child.hasSlot &= Layout is not null && !child.IgnoresLayout;
            child.Arrange(axis);
        }
    }

    private bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    private T? IfEnabled<T>()
        where T : SceneComponent => Get<T>() is { Enabled: true } component ? component : null;

    private Vector2 ToScreen(Vector2 local) => Transform.PointToWorld(new Vector3(local, 0f)).AsVector2();

    private void Refresh()
    {
        (placedUnder == Transform.Parent ? Parent : Transform.Parent?.Object.Get<UiRect>())?.Refresh();
        Place();
    }

    private void Place()
    {
        var reparented = placedUnder != Transform.Parent;
        if (reparented)
        {
            placedUnder = Transform.Parent;
            Parent = placedUnder?.Object.Get<UiRect>();
            hasSlot = false;
        }

        var anchor = hasSlot ? slotCorner + (slotSize * Pivot) : AnchorInParent();
        var position = Transform.LocalPosition;
        if (position.AsVector2() != placedAt)
        {
            offset = position.AsVector2() - (reparented ? anchor : anchorPoint);
        }

        var anchored = ((Parent?.Extent ?? Vector2.Zero) * (AnchorMax - AnchorMin)) + Size;
        var free = new Vector2(FitsWidth ? contentSize.X : anchored.X, FitsHeight ? contentSize.Y : anchored.Y);
        Extent = Vector2.Max(hasSlot ? slotSize : free, Vector2.Zero);
        anchorPoint = anchor;
        placedAt = anchor + offset;
        if (placedAt != position.AsVector2())
        {
            Transform.LocalPosition = new Vector3(placedAt, position.Z);
        }
    }

    private Vector2 AnchorInParent() =>
        Parent is null ? Vector2.Zero : Parent.Corner + (Parent.Extent * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
}
