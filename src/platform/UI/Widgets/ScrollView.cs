namespace Ventra.UI;

/// <summary>Slides its content behind its own rectangle, by drag and by wheel. Put a <see cref="ClipArea"/> beside it.</summary>
public sealed class ScrollView : UiElement, IDragStartHandler, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const float UnitsPerNotch = 60f;

    /// <summary>The share of its speed that flung content still has a second later.</summary>
    private const float Glide = 0.02f;

    private const float RestingSpeed = 5f;

    private Vector2 velocity;
    private Vector2 draggedThisFrame;
    private bool dragging;

    /// <summary>A child whose anchors and pivot are at the top left along each axis that scrolls.</summary>
    public UiRect Content { get; set; } = null!;

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>The scroll bar's thumb, stretched over its parent to show which part is in view; hidden when all is.</summary>
    public Picture? Thumb { get; set; }

    /// <summary>How far it has scrolled, from 0 to 1: x is 0 at the left, and y is 1 at the top.</summary>
    public Vector2 Progress
    {
        get
        {
            UiLayout.Update();
            var share = Range > 0f ? Scrolled / Range : 0f;
            return IsVertical ? new Vector2(0f, 1f - share) : new Vector2(share, 1f);
        }

        set
        {
            UiLayout.Update();
            velocity = Vector2.Zero;
            Scrolled = Range * (IsVertical ? 1f - value.Y : value.X);
        }
    }

    private bool IsVertical => Direction == Axis.Vertical;

    private float Range => MathF.Max(0f, (Content.Extent - Rect.Extent)[(int)Direction]);

    /// <summary>The length of content that has passed the top or the left edge.</summary>
    private float Scrolled
    {
        get => Along(Content.Offset);
        set
        {
            var scrolled = Math.Clamp(value, 0f, Range);
            Content.Offset = IsVertical ? Content.Offset with { Y = scrolled } : Content.Offset with { X = -scrolled };
        }
    }

    public void OnDragStart(UiPointer pointer)
    {
        dragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(UiPointer pointer)
    {
        var movement = Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta);
        draggedThisFrame += movement;
        Scrolled += Along(movement);
    }

    public void OnDragEnd(UiPointer pointer) => dragging = false;

    public void OnWheel(UiPointer pointer)
    {
        velocity = Vector2.Zero;
        Scrolled -= pointer.Wheel * UnitsPerNotch;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected override void OnAfterFrame()
    {
        UiLayout.Update();
        var seconds = Clock.UnscaledDelta;
        if (dragging && seconds > 0f)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        }
        else
        {
            velocity = velocity.Length() > RestingSpeed ? velocity * MathF.Pow(Glide, seconds) : Vector2.Zero;

            // Also pulls the content back into view when it has shrunk.
            Scrolled += Along(velocity) * seconds;
        }

        draggedThisFrame = Vector2.Zero;
        ShowThumb();
    }

    private float Along(Vector2 movement) => IsVertical ? movement.Y : -movement.X;

    private void ShowThumb()
    {
        Thumb?.Enabled = Range > 0f;
        if (Thumb is { Enabled: true })
        {
            var whole = Content.Extent[(int)Direction];
            var (before, after) = (Scrolled / whole, (Range - Scrolled) / whole);
            Thumb.Rect.AnchorMin = IsVertical ? new Vector2(0f, after) : new Vector2(before, 0f);
            Thumb.Rect.AnchorMax = IsVertical ? new Vector2(1f, 1f - before) : new Vector2(1f - after, 1f);
        }
    }
}
