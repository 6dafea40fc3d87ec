namespace Ventra.UI;

/// <summary>A distance from each edge of a rectangle. A single number converts to the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>The distances at the left and the bottom.</summary>
    public Vector2 Near => new(Left, Bottom);

    /// <summary>How much width and height they take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
