/*
 * Builds each icon once, as a chain of drawing calls kept in a static property. In a path, pairs
 * after M are joined by lines, Q and C draw curves, and another M lifts the pen; a fill closes its
 * outline by itself. Later shapes lie over earlier ones, and after Cut they erase until Ink. The
 * class is partial, and C# leaves the order of static initialisers between its files open, so an
 * initialiser may use the shared constants and helper methods but should not read an icon from
 * another file.
 */
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>
/// The drawn icons: white, so that a picture's colour tints them, on a grid of 24 by 24 with y down.
/// To add one, add a property to the file of its family; the tour's icon sheet finds it by itself.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// Stroke widths in grid units: Bold is an eighth of the icon's width and Thin a twelfth.
    /// </summary>
    private const float Bold = 3f;
    private const float Thin = 2f;
    private const float Fine = 1.4f;

    public static Drawing Close { get; } = new Drawing().Stroke("M6 6 18 18 M18 6 6 18", Bold);

    public static Drawing Check { get; } = new Drawing().Stroke("M4.5 12.5 9.8 17.8 19.5 6.8", 3.2f);

    public static Drawing Play { get; } = new Drawing().Fill("M8 5 19.5 12 8 19", 1.5f);

    public static Drawing Stop { get; } = new Drawing().Box(5, 5, 14, 14, 2.5f);

    public static Drawing Skip { get; } = new Drawing().Fill("M3.5 6.5 10.5 12 3.5 17.5 M13.5 6.5 20.5 12 13.5 17.5", 1.1f);

    public static Drawing ChevronLeft { get; } = new Drawing().Stroke("M15 5 8 12 15 19", Bold);

    public static Drawing ChevronRight { get; } = new Drawing().Stroke("M9 5 16 12 9 19", Bold);

    public static Drawing ChevronDown { get; } = new Drawing().Stroke("M5 9 12 16 19 9", Bold);

    /// <summary>Points up, for turning towards a target.</summary>
    public static Drawing Arrow { get; } = new Drawing().Fill("M12 2.5 20 20.5 12 16 4 20.5", 1f);

    public static Drawing ArrowRight { get; } = new Drawing().Stroke("M4 12 19.5 12 M13 5.5 19.5 12 13 18.5", Bold);

    public static Drawing Upgrade { get; } = new Drawing().Stroke("M5.5 11 12 4.5 18.5 11 M5.5 19 12 12.5 18.5 19", 3.2f);

    /// <summary>
    /// Angles count anticlockwise from the right, so going from -15 down to -315 sweeps 300 degrees
    /// clockwise, by way of the bottom, left and top. It ends at the upper right, near (17.3, 7.2),
    /// on the long side of the triangle that forms the arrowhead. Change the end angle and the
    /// triangle has to move too.
    /// </summary>
    public static Drawing Rotate { get; } = new Drawing()
        .Arc(12, 12.5f, 7.5f, -15, -315, 2.8f).Fill("M20.6 3.6 20.6 10 14.2 10", 0.7f);

    public static Drawing Move { get; } = new Drawing()
        .Stroke("M12 5 12 19 M5 12 19 12", Thin)
        .Fill("M12 1.8 15 5.4 9 5.4 M12 22.2 15 18.6 9 18.6 M1.8 12 5.4 9 5.4 15 M22.2 12 18.6 9 18.6 15", 0.5f);

    public static Drawing Exit { get; } = new Drawing()
        .Stroke("M10 4 4.5 4 4.5 20 10 20", 2.4f).Stroke("M10 12 20.5 12 M16 7.5 20.5 12 16 16.5", 2.4f);

    public static Drawing Info { get; } = new Drawing()
        .Circle(12, 12, 10).Cut().Circle(12, 7.2f, 1.6f).Stroke("M12 11.4 12 17", 2.6f);

    public static Drawing Warning { get; } = new Drawing()
        .Fill("M12 4 21 19.5 3 19.5", 1.6f).Cut().Stroke("M12 8.8 12 13.6", 2.4f).Circle(12, 17.4f, 1.4f);

    public static Drawing Lock { get; } = new Drawing()
        .Stroke("M8 11 8 7.5 C8 2.2 16 2.2 16 7.5 L16 11", 2.4f).Box(4.5f, 10, 15, 11.5f, 2.5f)
        .Cut().Circle(12, 14.6f, 1.7f).Stroke("M12 15 12 17.8", 1.6f);

    /// <summary>
    /// Repeats the body and keyhole of Lock, and differs only in the shackle: its right end stops
    /// at y 5.6, above the body's top at 10, where Lock's runs into the body. Change the bodies
    /// together, or the icon jumps when one replaces the other.
    /// </summary>
    public static Drawing Unlock { get; } = new Drawing()
        .Stroke("M8 11 8 6.5 C8 1.8 15 1.4 16 5.6", 2.4f).Box(4.5f, 10, 15, 11.5f, 2.5f)
        .Cut().Circle(12, 14.6f, 1.7f).Stroke("M12 15 12 17.8", 1.6f);

    public static Drawing Sound { get; } = Speaker().Arc(12, 12, 4.8f, -42, 42, Thin).Arc(12, 12, 9.2f, -46, 46, Thin);

    public static Drawing Muted { get; } = Speaker().Stroke("M16 9.2 21.6 14.8 M21.6 9.2 16 14.8", Thin);

    public static Drawing Ad { get; } = new Drawing()
        .Stroke("M4.5 7.5 19.5 7.5 Q21 7.5 21 9 L21 19.5 Q21 21 19.5 21 L4.5 21 Q3 21 3 19.5 L3 9 Q3 7.5 4.5 7.5", Thin)
        .Stroke("M7.8 2.6 12 7 16.2 2.6", 1.8f).Fill("M10.2 11.4 15 14.2 10.2 17", 0.7f);

    public static Drawing Timer { get; } = new Drawing()
        .Ring(12, 13.5f, 7.8f, 2.4f).Stroke("M9.5 2.4 14.5 2.4 M12 9.2 12 13.5 14.8 15.2 M18 7.2 19.4 5.8", Thin);

    public static Drawing Trash { get; } = new Drawing()
        .Stroke("M4.5 6 19.5 6 M9.5 5.5 10 3.2 14 3.2 14.5 5.5", Thin).Fill("M6.8 9.8 17.2 9.8 16.3 20.5 7.7 20.5", 1.2f)
        .Cut().Stroke("M10 12 10.2 18.2 M14 12 13.8 18.2", Fine);

    public static Drawing Star { get; } = new Drawing()
        .Fill("M12 3.2 14.7 9 21 9.7 16.3 14 17.6 20.3 12 17.1 6.4 20.3 7.7 14 3 9.7 9.3 9", 0.9f);

    public static Drawing Grid { get; } = new Drawing()
        .Box(3.5f, 3.5f, 7.5f, 7.5f, 2).Box(13, 3.5f, 7.5f, 7.5f, 2).Box(3.5f, 13, 7.5f, 7.5f, 2).Box(13, 13, 7.5f, 7.5f, 2);

    /// <summary>
    /// A method and not a shared drawing, because the calls that follow it add to the drawing they
    /// are given. Sound and Muted each need a fresh speaker, or the waves and the cross would end
    /// up on the same one.
    /// </summary>
    private static Drawing Speaker() => new Drawing().Fill("M3 9.8 6.6 9.8 11.4 5.4 11.4 18.6 6.6 14.2 3 14.2", 1f);
}
