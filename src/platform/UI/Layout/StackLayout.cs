/*
 * Sets children one after another along Direction and aligns each by itself on the other axis.
 * Measure adds up lengths along Direction and takes the longest across it. Arrange leaves
 * Direction to ArrangeAlong, which also shares out spare room by Grow.
 */
namespace Ventra.UI;

/// <summary>A row or a column.</summary>
public sealed class StackLayout : Layout
{
    public Axis Direction { get; set => UiLayout.Change(ref field, value); }

    /// <summary>The children of a column take its whole width, and those of a row its whole height.</summary>
    public bool StretchesAcross { get; set => UiLayout.Change(ref field, value); }

    internal override float Measure(Axis axis)
    {
        var length = 0f;
        // Zero until a child is counted, so lengths 30 and 50 with spacing 10 come to 90 before
        // padding.
        var gap = 0f;
        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                length = axis == Direction ? length + gap + child.Measure(axis) : MathF.Max(length, child.Measure(axis));
                gap = Spacing;
            }
        }

        return length + Padding.Total[(int)axis];
    }

    internal override void Arrange(Axis axis)
    {
        if (axis == Direction)
        {
            ArrangeAlong();
            return;
        }

        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                var length = StretchesAcross ? Room(axis) : child.Measure(axis);
                child.GiveSlot(axis, AlignedStart(axis, length), length);
            }
        }
    }

    private void ArrangeAlong()
    {
        // One gap below zero, to cancel the gap added with the first child.
        var taken = -Spacing;
        var weights = 0f;
        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                taken += Spacing + (child.Grow > 0f ? 0f : child.Measure(Direction));
                weights += child.Grow;
            }
        }

        // With room 190, spacing 10, one fixed child of 50 and weights 1 and 3, taken is 70 and
        // spare 120, so the growing children get 30 and 90.
        var spare = weights > 0f ? MathF.Max(0f, Room(Direction) - taken) : 0f;
        var distance = 0f;
        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                var length = child.Grow > 0f ? spare * child.Grow / weights : child.Measure(Direction);
                PlaceInRun(child, Direction, taken + spare, distance, length);
                distance += length + Spacing;
            }
        }
    }
}
