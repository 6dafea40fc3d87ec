namespace Ventra.Hosting;

/// <summary>The surface that the game is drawn on. The host keeps it current.</summary>
public static class Display
{
    public static readonly Vector2 DefaultSize = new(1280, 720);

    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = DefaultSize;

    public static float Aspect => Size.X / MathF.Max(Size.Y, 1);
}
