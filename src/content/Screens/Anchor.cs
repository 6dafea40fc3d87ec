/*
 * Gives positions as fractions of width and height, with x growing rightwards and y upwards, so
 * TopLeft is (0, 1) and BottomRight is (1, 0).
 */
namespace Norvik.Content.Screens;

/// <summary>The nine points of a rectangle, for placing and aligning.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);

    public static Vector2 Top => new(0.5f, 1f);

    public static Vector2 TopRight => new(1f, 1f);

    public static Vector2 Left => new(0f, 0.5f);

    public static Vector2 Centre => new(0.5f, 0.5f);

    public static Vector2 Right => new(1f, 0.5f);

    public static Vector2 BottomLeft => new(0f, 0f);

    public static Vector2 Bottom => new(0.5f, 0f);

    public static Vector2 BottomRight => new(1f, 0f);
}
