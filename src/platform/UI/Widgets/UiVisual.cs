namespace Ventra.UI;

/// <summary>Something drawn in a rectangle, under the rectangle's children. An object has at most one.</summary>
public abstract class UiVisual : UiElement
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Pointers hit it, however transparent it is, and so don't reach what is behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False lets it out of every <see cref="ClipArea"/> above it.</summary>
    public bool Clippable { get; set; } = true;

    /// <summary>The colour of a copy drawn just beneath text or a sprite, which keeps it readable over a bright scene.</summary>
    public Colour Shadow { get; set; }

    /// <summary>The length that its content needs.</summary>
    internal virtual float Measure(Axis axis) => 0f;

    internal abstract void Paint(UiBrush brush);
}
