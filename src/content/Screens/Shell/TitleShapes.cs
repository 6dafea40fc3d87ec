/*
 * Holds the vector shapes that the title picture places and tints, with y running downwards and
 * the base of a shape at its full height. The landscape shapes carry no ink and take their colour
 * from the caller. The three cars start from a common flatcar and bring their own inks, so they
 * are used untinted.
 */
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The silhouettes of the title picture.</summary>
internal static class TitleShapes
{
    /// <summary>
    /// Static initializers run from top to bottom, and the cars below read this colour and
    /// Lamplight while they are built. Both must stay above them.
    /// </summary>
    public static readonly Colour Night = Colour.Hex(0x1C1220);

    private static readonly Colour Lamplight = Colour.Hex(0xFFC45E);

    /// <summary>
    /// The outlines start and end at the base line across the full width of 200, so their feet run
    /// out into the ground.
    /// </summary>
    public static Drawing[] Mesas { get; } =
    [
        new Drawing(200, 60).Fill("M0 60 L34 42 L42 14 L50 10 L104 10 L110 16 L134 16 L142 40 L200 60"),
        new Drawing(200, 60).Fill("M0 60 L46 44 L54 4 L72 2 L78 30 L92 32 L96 14 L106 14 L114 42 L150 50 L200 60"),
        new Drawing(200, 60).Fill("M0 60 L26 46 L34 28 L88 26 L94 20 L156 22 L166 44 L200 60"),
    ];

    public static Drawing Cloud { get; } = new Drawing(100, 14).Box(0, 8, 84, 5, 2.5f).Box(22, 4, 78, 5, 2.5f).Box(36, 1, 36, 5, 2.5f);

    public static Drawing Pine { get; } = new Drawing(24, 48)
        .Fill("M12 0 L18 14 L15 14 L21 27 L17 27 L24 41 L13.5 41 L13.5 48 L10.5 48 L10.5 41 L0 41 L7 27 L3 27 L9 14 L6 14");

    public static Drawing Pole { get; } = new Drawing(16, 48).Box(7.3f, 0, 1.4f, 48).Box(0, 4, 16, 1.1f).Box(2, 9, 12, 1.1f);

    public static Drawing Streak { get; } = new Drawing(100, 4).Box(0, 0, 100, 4, 1.9f);

    public static Drawing Worm { get; } = DrawWorm();

    /// <summary>The rear car, with its load.</summary>
    public static Drawing Freight { get; } = Flatcar()
        .Box(8, 34, 16, 16).Box(25, 38, 12, 12).Box(12, 23.5f, 10, 10).Box(41, 37, 9, 13, 2)
        .Circle(68, 47, 3).Circle(74.5f, 47, 3).Circle(81, 47, 3).Circle(71.2f, 41.6f, 3).Circle(77.7f, 41.6f, 3)
        .Stroke("M90 50 V39 H116 V50 M103 39 V50 M90 44.5 H116", 1.1f);

    /// <summary>The middle car, with the cabin and the survivor.</summary>
    public static Drawing Home { get; } = Flatcar()
        .Box(10, 22, 66, 28).Fill("M5 23 L14 13 H72 L81 23").Box(22, 5, 4, 10).Box(20.5f, 4, 7, 2)
        .Circle(99, 29, 2.5f).Stroke("M98.6 33.5 L98 40", 4.4f).Stroke("M97 41 L95 49.5 M99 41 L102 44.5 V49.5", 2.1f)
        .Stroke("M99.5 34 L103 37 L105 34", 1.5f).Stroke("M106 36 L93 26.5", 0.9f).Fill("M92 24.5 L95 26.5 L92.5 30.5 L89.5 28")
        .Ink(Lamplight).Box(17, 29, 12, 10, 1).Box(37, 29, 12, 10, 1).Box(59, 29, 10, 20, 1)
        .Ink(Night).Stroke("M23 29 V39 M17 34 H29 M43 29 V39 M37 34 H49", 1);

    /// <summary>The front car, with the tank and the engine.</summary>
    public static Drawing Head { get; } = Flatcar()
        .Box(8, 33, 36, 14, 6).Box(13, 45, 4, 5).Box(35, 45, 4, 5).Box(23, 30, 6, 4)
        .Box(56, 24, 18, 26).Box(53, 22, 24, 3, 1).Box(70, 30, 40, 17, 4).Box(74, 45, 34, 5).Box(83, 24, 8, 10, 4)
        .Fill("M99 31 V20 L96 13 V10 H108 V13 L105 20 V31").Box(108, 32, 5, 6, 1).Fill("M112 50 H119 L128 63 H112")
        .Ink(Lamplight).Box(60, 28, 9, 8, 1).Box(112, 32.5f, 2.2f, 5, 1).Ink(Colour.Hex(0xFF7A2E)).Box(60, 41, 9, 5, 1.5f);

    /// <summary>
    /// Drawing calls change the drawing itself, so each car needs a flatcar of its own. The deck's
    /// top is at 50, where loads have to end, and wheels of radius 5 centred at 59 just touch the
    /// bottom at 64. Night is still the ink on return, so a car's shapes are dark until it sets
    /// another.
    /// </summary>
    private static Drawing Flatcar()
    {
        var car = new Drawing(128, 64).Ink(Night).Box(2, 50, 118, 4.5f).Box(0, 52, 128, 1.6f).Box(14, 54, 24, 4).Box(84, 54, 24, 4);
        foreach (float x in (float[])[19, 33, 89, 103])
            car.Circle(x, 59, 5);
        return car;
    }

    // Rearing out of the ground in a curve, with its jaws open towards the train.
    private static Drawing DrawWorm()
    {
        var worm = new Drawing(80, 100);
        // Fourteen steps, from -0.25 to 1.375, lead from the ground at about (19, 99) up to about
        // (49, 24), where the head joins on.
        for (float angle = -0.25f; angle < 1.5f; angle += 0.125f)
        {
            // The factor of 1.6 stretches the curve upwards, so this vector is not of unit length
            // and is normalized before it gives the spikes their direction.
            var outwards = new Vector2(-MathF.Cos(angle), -MathF.Sin(angle) * 1.6f);
            var middle = new Vector2(56, 84) + outwards * 38;
            var spine = outwards.Normalized;
            var along = new Vector2(-spine.Y, spine.X);
            // The circle has a radius of 10 and the spike's tip is 14 out, so about 4 shows.
            // Taking away 3 along the body tilts the tip back towards the tail.
            worm.Circle(middle.X, middle.Y, 10).Fill([middle + along * 6, middle + spine * 14 - along * 3, middle - along * 6 + spine * 6]);
        }

        return worm
            .Fill("M50 13 L64 8 L78 12 L70 14 L70 18 L66 15 L64 20 L61 17 L57 24 L62 31 L65 28 L66 34 L70 32 L70 36 L76 40 L62 40 L49 32");
    }
}
