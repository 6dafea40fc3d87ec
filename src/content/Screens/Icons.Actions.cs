/*
 * Draws the action icons, mostly as small figures put together from a head, a torso and limbs. A
 * figure is one circle, one thick stroke for the body and one path whose separate M runs are the
 * arms and legs. The shared sizes keep the figures alike, and a change to one of them alters
 * several icons at once. PointingHand is built differently: Hand draws the same shape twice, dark
 * and then white.
 */
using Ventra.UI;

namespace Norvik.Content.Screens;

// What the survivor can do.
public static partial class Icons
{
    /// <summary>
    /// Limb and Torso are stroke widths, but Head is a radius, so the head is 4.6 across, twice as
    /// wide as a limb.
    /// </summary>
    private const float Limb = 2.3f;
    private const float Torso = 3.8f;
    private const float Head = 2.3f;

    /// <summary>
    /// The feet end near y 17.4 and the ground line lies at 22; that gap is what makes the figure
    /// leap instead of stand.
    /// </summary>
    public static Drawing Jump { get; } = new Drawing()
        .Circle(13, 3.6f, Head).Stroke("M12.4 8 11.4 12.4", Torso)
        .Stroke("M12.4 7.8 16.6 8 19.2 4.6 M12 7.8 8 7.4 5.4 4.8 M11.6 12.8 16 13.2 15 17.2 M11.2 12.8 9.4 16.4 5.6 17.4", Limb)
        .Stroke("M6.5 22 17.5 22", 1.6f);

    public static Drawing Sprint { get; } = new Drawing()
        .Circle(16.6f, 4, Head).Stroke("M14.4 8.2 12 13", Torso)
        .Stroke("M14.6 8.2 17.4 11.4 21 10.4 M14 7.6 10 7 7.8 9.8 M12 13.4 15.8 16.2 14.4 21 M11.6 13.4 9.4 17.6 4.8 18.4", Limb)
        .Stroke("M2 6.2 5.4 6.2 M1.4 13.2 6.4 13.2", Fine);

    public static Drawing Crouch { get; } = new Drawing()
        .Circle(14.6f, 5.6f, Head).Stroke("M12.2 9.8 8.6 14.8", Torso)
        .Stroke("M12.4 10 15.4 12.6 19.2 11.8 M8.8 15.4 14.6 16 13.4 20.8 15.6 20.8 M8.4 15.4 9 20.6 4.4 20.6", Limb);

    public static Drawing Crawl { get; } = new Drawing()
        .Circle(19.4f, 9, Head).Stroke("M15.4 11.8 9.6 13", Torso)
        .Stroke("M15.4 12 16 16.8 21.4 16.8 M9.2 13.2 7 16.8 2 16.6 M9.6 13.4 11.8 16.8", Limb).Stroke("M2 20.4 22 20.4", Fine);

    /// <summary>
    /// The angles run down from 330 to 50, a clockwise turn of 280 degrees that ends at the upper
    /// right, where the filled triangle forms the arrow's head. The figure inside is drawn with
    /// smaller sizes than the shared ones to fit the circle.
    /// </summary>
    public static Drawing Roll { get; } = new Drawing()
        .Arc(12, 12, 9.6f, 330, 50, 1.8f).Fill("M21.4 8.2 20.4 2.8 15.8 6.8", 0.4f)
        .Circle(15.2f, 13.6f, 2.2f).Stroke("M13.2 9.4 Q8.6 7 7.8 12", 3.4f).Stroke("M7.8 12.4 11.6 13.6 9.8 17", Limb);

    /// <summary>
    /// The figure shares the grid with the bar above it and the downward arrow on its right, so it
    /// too has its own, thinner sizes.
    /// </summary>
    public static Drawing LetGo { get; } = new Drawing()
        .Stroke("M3 2 15 2", 1.8f).Circle(9, 7.8f, 2.1f).Stroke("M9 12 9 15.4", 3.6f)
        .Stroke("M8.6 11.8 5.2 10 4.4 5.8 M9.4 11.8 12.8 10 13.6 5.8 M8.4 16 7 21.6 M9.6 16 11 21.6", 2.1f)
        .Stroke("M19 11 19 20.4 M16 17.6 19 20.6 22 17.6", Thin);

    public static Drawing Person { get; } = new Drawing()
        .Circle(12, 7, 4.4f).Fill("M4.6 20.6 C4.6 11.8 19.4 11.8 19.4 20.6", 0.9f);

    public static Drawing Interact { get; } = new Drawing()
        .Stroke("M8.4 13 7.9 5 M11.9 12 11.9 3.2 M15.3 12 15.8 4.4 M18.3 14 19.4 7.8", 2.7f)
        .Fill("M8 12 18.5 12 18.2 16.4 Q17.6 21 13 21 Q9.6 21 8 18.2", 1.1f).Stroke("M9 18.6 3.9 12.8", 2.9f);

    public static Drawing Attack { get; } = new Drawing()
        .Fill("M21.2 2.8 20.4 7.4 11.4 16 8 12.6 16.6 3.6", 0.4f).Stroke("M5 11.6 12.4 19 M8.4 15.6 4.2 19.8", 2.3f)
        .Circle(3.8f, 20.2f, 1.8f).Cut().Stroke("M11.2 12.8 17.6 6.4", 0.9f);

    public static Drawing Aim { get; } = new Drawing()
        .Ring(12, 12, 7.2f, Thin).Stroke("M12 1.8 12 7 M12 17 12 22.2 M1.8 12 7 12 M17 12 22.2 12", Thin).Circle(12, 12, 1.7f);

    public static Drawing Crosshair { get; } = new Drawing()
        .Stroke("M12 2 12 7.6 M12 16.4 12 22 M2 12 7.6 12 M16.4 12 22 12", 1.2f).Circle(12, 12, 1);

    /// <summary>
    /// Cutting a ring instead of a disc leaves the pupil standing in the middle.
    /// </summary>
    public static Drawing Eye { get; } = new Drawing()
        .Fill("M2 12 C7 3.4 17 3.4 22 12 C17 20.6 7 20.6 2 12", 0.5f).Cut().Ring(12, 12, 3.6f, 1.8f);

    /// <summary>A quarter ring that faces right, for showing where the move stick is pushed.</summary>
    public static Drawing StickFocus { get; } = new Drawing().Arc(12, 12, 11.4f, -32, 32, 0.9f);

    /// <summary>White with a dark rim, so that it shows on anything. See <see cref="Fingertip"/>.</summary>
    public static Drawing PointingHand { get; } = Hand(Hand(new Drawing().Ink(Theme.Ink), 1f).Ink(), 0f)
        .Ink(Theme.Ink).Stroke("M11.3 10.4 11.3 13 M14.5 11 14.5 13.4 M17.5 12 17.5 13.8", 0.6f);

    /// <summary>The pivot that puts the tip of <see cref="PointingHand"/> on its target.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.93f);

    /// <summary>
    /// Rim is how far the shape grows on each side. A stroke's width covers both sides and so gains
    /// twice the rim, 2.9 to 4.9 for a rim of 1, while a fill's number counts for one side and
    /// gains it once. The first finger fixes Fingertip: its x is 9.6 / 24 = 0.4, and its white tip
    /// at y 3 - 1.45 = 1.55 lies about 0.93 of the way up. Move the finger and Fingertip must
    /// follow.
    /// </summary>
    private static Drawing Hand(Drawing drawing, float rim) => drawing
        .Stroke("M9.6 3 9.6 14 M12.9 10 12.9 14 M16 10.8 16 14 M18.9 12.2 18.9 15 M9.4 19 4.8 13.6", 2.9f + (2f * rim))
        .Fill("M9.2 13.5 19.3 13.5 19.3 16.6 Q19.2 19.4 17.6 21.2 L10.8 21.2 9.2 18.6", 1.05f + rim);
}
