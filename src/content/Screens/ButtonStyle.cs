namespace Norvik.Content.Screens;

/// <summary>The colours of a button's face and of what is written on it.</summary>
public sealed record ButtonStyle(Colour Face, Colour Content)
{
    public static ButtonStyle Plain { get; } = new(Theme.Control, Theme.Text);

    /// <summary>The main action; one to a screen or card.</summary>
    public static ButtonStyle Primary { get; } = new(Theme.Accent, Theme.Ink);

    public static ButtonStyle Danger { get; } = new(Theme.Danger, Theme.Text);

    /// <summary>For the HUD.</summary>
    public static ButtonStyle Glass { get; } = new(Theme.Glass, Theme.Text);

    /// <summary>A list row or tile that can be clicked.</summary>
    public static ButtonStyle Card { get; } = new(Theme.Card, Theme.Text);
}
