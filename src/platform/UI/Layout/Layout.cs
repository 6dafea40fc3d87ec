namespace Ventra.UI;

/// <summary>Places the active children of its rectangle, in their order.</summary>
public abstract class Layout : UiElement
{
    public Insets Padding { get; set => UiLayout.Change(ref field, value); }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set => UiLayout.Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; set => UiLayout.Change(ref field, value); } = new(0f, 1f);

    /// <summary>The length that the children and the padding need.</summary>
    internal abstract float Measure(Axis axis);

    internal abstract void Arrange(Axis axis);

    private protected float Room(Axis axis) => (Rect.Extent - Padding.Total)[(int)axis];

    /// <summary>Where something of that length begins when aligned within the padding.</summary>
    private protected float AlignedStart(Axis axis, float length) =>
        (Rect.Corner + Padding.Near)[(int)axis] + ((Room(axis) - length) * Alignment[(int)axis]);

    /// <summary>Gives a child its slot at a distance into a run of children. Runs go rightwards and downwards.</summary>
    private protected void PlaceInRun(UiRect child, Axis axis, float runLength, float distance, float length) =>
        child.GiveSlot(axis, AlignedStart(axis, runLength) + (axis == Axis.Horizontal ? distance : runLength - distance - length), length);
}
