namespace Norvik.Content.Screens;

/// <summary>The windows' places in the stack, lowest first.</summary>
public static class WindowOrder
{
    /// <summary>
    /// For what comes and goes during play. A window above the HUD locks the camera and blocks input while it animates, so these
    /// lie below it; one that must be seen over everything is drawn there by <see cref="UiWindows.DrawnOnTop"/>.
    /// </summary>
    public const int Passing = -10;

    public const int Hud = 0;
    public const int Screen = 10;

    /// <summary>Opened from a screen, over it.</summary>
    public const int Popup = 20;

    public const int Death = 30;
    public const int Loading = 40;
}
