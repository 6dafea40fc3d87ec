namespace Ventra.UI;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + (Size / 2f);
}
