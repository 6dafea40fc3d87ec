/*
 * Draws the icons for menus, vital signs and objects, mostly as layered silhouettes. Since they
 * have a single colour, parts that overlap are told apart by gaps: Cut erases a slightly larger
 * shape, then Ink paints the part itself inside the hole. The order of calls is therefore part of
 * the picture, and a shape moved across a Cut or Ink changes from paint to hole or back. Settings
 * is the one icon here that is computed, by Cog.
 */
using Ventra.UI;

namespace Norvik.Content.Screens;

// Menus, vital signs and the things of the world.
public static partial class Icons
{
    /// <summary>
    /// The cut box spans x 4 to 20, and the body, 6.4 to 17.6 widened by 1.4, spans 5 to 19, so a
    /// gap of 1 parts it from the side pockets. The buckle sits in its own hole in the same way,
    /// 2.2 wide in 4.2.
    /// </summary>
    public static Drawing Bag { get; } = new Drawing()
        .Stroke("M9 6 C9 1.6 15 1.6 15 6", 1.8f).Box(1.8f, 12.5f, 20.4f, 7, 1.6f)
        .Cut().Box(4, 5, 16, 17, 1)
        .Ink().Fill("M6.4 20.6 6.4 10.5 Q6.4 6.4 10.5 6.4 L13.5 6.4 Q17.6 6.4 17.6 10.5 L17.6 20.6", 1.4f)
        .Cut().Stroke("M4.6 11.4 Q12 15.4 19.4 11.4", 1.2f).Box(9.9f, 11, 4.2f, 6, 1.5f)
        .Ink().Box(10.9f, 11.2f, 2.2f, 4.8f, 0.8f);

    /// <summary>
    /// The short cut opens the jaw of the spanner. The long one, 5.2 wide, clears a path for the
    /// hammer's handle of 3, leaving 1.1 free on either side where the tools cross.
    /// </summary>
    public static Drawing Craft { get; } = new Drawing()
        .Stroke("M19.2 19.8 8 8.4", 3.2f).Circle(6.8f, 7.2f, 4.6f)
        .Cut().Stroke("M2 2.4 6.2 6.6", 3.2f).Stroke("M4.5 20 15 9.5", 5.2f)
        .Ink().Stroke("M4.5 20 16 8.5", 3f).Fill("M11.6 4.8 14 2.6 17.4 4 22 9 19 12", 0.6f);

    public static Drawing Hammer { get; } = new Drawing()
        .Stroke("M4.5 19.8 14.5 9.8", 3.4f).Fill("M9 5 12 2.8 16 3.8 21.6 9.6 17.8 13.4", 0.8f);

    /// <summary>
    /// The door's box reaches y 23.2, past the foot of the house at 21.5, so that the doorway is
    /// open at the bottom and its lower rounded corners don't show.
    /// </summary>
    public static Drawing Build { get; } = new Drawing()
        .Stroke("M2.5 11.5 12 3 21.5 11.5", 2.2f).Fill("M5.8 13 12 7.4 18.2 13 18.2 20.6 5.8 20.6", 0.9f)
        .Cut().Box(9.9f, 14.2f, 4.2f, 9, 1);

    /// <summary>
    /// The seams start and end beyond the box, at 2 and 22 against 2.5 and 21.5, so they cut right
    /// through its edges.
    /// </summary>
    public static Drawing Wall { get; } = new Drawing()
        .Box(2.5f, 4, 19, 16, 1.6f)
        .Cut().Stroke("M2 9.3 22 9.3 M2 14.7 22 14.7 M12 3 12 9 M7.3 9.5 7.3 14.5 M16.7 9.5 16.7 14.5 M12 15 12 21", 1.2f);

    public static Drawing Tasks { get; } = new Drawing()
        .Box(4, 4, 16, 18, 2.5f).Cut().Box(7.3f, 1, 9.4f, 6.6f, 2).Stroke("M8.2 14.4 11 17.2 16 11.6", 2.2f)
        .Ink().Box(8.5f, 2, 7, 4.4f, 1.3f);

    public static Drawing Mail { get; } = new Drawing().Box(2, 4.5f, 20, 15, 2.5f).Cut().Stroke("M2 6.6 12 13.6 22 6.6", 1.6f);

    /// <summary>
    /// The scallops are cut with radius 4.4 and painted again with 3.3, which leaves a line of 1.1
    /// around the awning. Door and window are cut first, while the shop front is still the only
    /// thing drawn.
    /// </summary>
    public static Drawing Shop { get; } = new Drawing()
        .Box(4, 11, 16, 10.5f, 1.4f).Cut().Box(6.4f, 14.6f, 4.2f, 8, 0.6f).Box(12.8f, 14.6f, 4.8f, 4, 0.6f)
        .Circle(5.3f, 9.2f, 4.4f).Circle(12, 9.2f, 4.4f).Circle(18.7f, 9.2f, 4.4f)
        .Ink().Fill("M5 3.4 19 3.4 21.4 8.8 2.6 8.8", 0.6f).Circle(5.3f, 9.1f, 3.3f).Circle(12, 9.1f, 3.3f).Circle(18.7f, 9.1f, 3.3f);

    public static Drawing Gift { get; } = new Drawing()
        .Box(2.5f, 7.5f, 19, 4.6f, 1.2f).Box(4, 13.3f, 16, 8.4f, 1.4f).Cut().Stroke("M12 7 12 23", Thin)
        .Ink().Stroke("M12 7 C10 0.6 4.2 3.6 8 6.8 M12 7 C14 0.6 19.8 3.6 16 6.8", 1.7f);

    public static Drawing Settings { get; } = Cog();

    public static Drawing Heart { get; } = new Drawing()
        .Fill("M12 20.6 C6 16.2 2.8 12.8 2.8 8.8 C2.8 3.6 9.6 2.2 12 7.4 C14.4 2.2 21.2 3.6 21.2 8.8 C21.2 12.8 18 16.2 12 20.6", 0.6f);

    public static Drawing Hunger { get; } = new Drawing()
        .Stroke("M10 14 5.4 18.6", 2.6f).Circle(3.9f, 17.9f, 2).Circle(6.1f, 20.1f, 2)
        .Cut().Stroke("M7.4 12.6 11.4 16.6", 1f)
        .Ink().Fill("M8.6 12.2 C8.4 4 16 0.2 20 4 C23.8 8 20 15.6 11.8 15.4", 0.4f)
        .Cut().Stroke("M16.4 5.4 Q18.6 5.6 18.8 8", 1.2f);

    public static Drawing Thirst { get; } = new Drawing()
        .Fill("M12 2.4 C15 6.6 18.8 10.4 18.8 14.8 C18.8 23.8 5.2 23.8 5.2 14.8 C5.2 10.4 9 6.6 12 2.4", 0.4f)
        .Cut().Arc(12, 14.8f, 4, 195, 255, Fine);

    public static Drawing Fuel { get; } = new Drawing()
        .Fill("M5.6 9.4 10.6 4 18.6 4 18.6 20.6 5.6 20.6", 1.3f).Stroke("M4.2 5.6 6.6 3", 2.2f)
        .Cut().Stroke("M12 6.2 16.6 6.2", 1.8f).Stroke("M8.8 11.4 15.4 18 M15.4 11.4 8.8 18", 1.6f);

    public static Drawing Flame { get; } = new Drawing()
        .Fill("M12.4 1.8 C13 6.4 19.4 8.8 19.4 14.8 C19.4 24.4 4.6 24.4 4.6 14.8 Q4.6 10.6 7.6 8 Q7.8 10.2 9.4 11 Q8.6 5.2 12.4 1.8")
        .Cut().Fill("M12 13.2 C13.2 15 15 16 15 17.8 C15 21.2 9 21.2 9 17.8 C9 16 10.8 15 12 13.2");

    /// <summary>
    /// Both wheels first get a hole in the body: the small one is cut at radius 3.3 and painted at
    /// 2.3, so a gap of 1 keeps it apart from the boiler.
    /// </summary>
    public static Drawing Train { get; } = new Drawing()
        .Box(2.6f, 5, 8, 11.5f, 0.8f).Stroke("M2.2 4.8 11 4.8", 1.8f).Box(8, 9.6f, 13, 6.9f, 2.4f)
        .Fill("M15.4 4.6 19.4 4.6 18.5 10 16.3 10", 0.3f).Fill("M19 15 22.6 19.8 19.4 19.8", 0.3f)
        .Cut().Box(4.6f, 7.2f, 4, 3.4f, 0.6f).Circle(6.8f, 17.4f, 4.3f).Circle(15, 18.4f, 3.3f)
        .Ink().Ring(6.8f, 17.4f, 2.2f, 2.1f).Circle(15, 18.4f, 2.3f);

    /// <summary>
    /// Angles count anticlockwise from the right, so -30 to 210 is a dial of 240 degrees that is
    /// open at the bottom.
    /// </summary>
    public static Drawing Speed { get; } = new Drawing()
        .Arc(12, 14, 9, -30, 210, 2.6f).Circle(12, 14.6f, 2.4f).Stroke("M12 14.6 16 9.6", Thin);

    public static Drawing Weight { get; } = new Drawing().Ring(12, 5.6f, 2.4f, 1.8f).Fill("M7 9.4 17 9.4 19.8 20 4.2 20", 1.3f);

    public static Drawing Flag { get; } = new Drawing()
        .Stroke("M5 3 5 21.4", 2.2f).Fill("M5 4 C10 1.4 13 7 20 4 L20 13.4 C13 16.4 10 10.8 5 13.4", 0.4f);

    public static Drawing Crate { get; } = new Drawing()
        .Fill("M12 2.6 20.4 7.2 20.4 16.8 12 21.4 3.6 16.8 3.6 7.2", 0.9f).Cut().Stroke("M2.4 6.6 12 11.8 21.6 6.6 M12 11.8 12 23", 1.3f);

    /// <summary>
    /// The tooth lines run on to y 22, past the jaw's edge at 21.5, so that they split it fully.
    /// </summary>
    public static Drawing Skull { get; } = new Drawing()
        .Fill("M12 2.2 C23.4 2.2 23.4 15 17 16.8 L17 21 7 21 7 16.8 C0.6 15 0.6 2.2 12 2.2", 0.5f)
        .Cut().Circle(8.2f, 11.2f, 2.4f).Circle(15.8f, 11.2f, 2.4f).Fill("M12 14 13 16 11 16", 0.3f)
        .Stroke("M10.2 19 10.2 22 M13.8 19 13.8 22", 1.1f);

    public static Drawing Axe { get; } = new Drawing()
        .Stroke("M4.4 20.4 16.4 5.4", 2.6f).Fill("M11.6 6.6 14.4 3.2 Q17.6 7.2 21.8 8 Q21.4 14 15.6 15.4 Q15.6 10 11.6 6.6", 0.5f);

    public static Drawing Pickaxe { get; } = new Drawing()
        .Stroke("M4 20 17.6 6.4", 2.6f).Fill("M5.6 3.4 C15 0.4 23.6 9 20.6 18.4 C18.6 10.4 13.6 5.4 5.6 3.4", 0.6f);

    public static Drawing Shovel { get; } = new Drawing()
        .Stroke("M19.2 4.8 9 15 M17 2.8 21.2 7", 2.4f)
        .Fill("M7.2 11.4 12.6 16.8 C9.6 21.4 6 21.2 3.2 20.8 C2.8 18 2.6 14.4 7.2 11.4", 0.5f);

    /// <summary>
    /// Draws a disc, adds the teeth around it and cuts the hub last, so that the hole goes through
    /// whatever lies there.
    /// </summary>
    private static Drawing Cog()
    {
        const int Teeth = 8;
        var cog = new Drawing().Circle(12, 12, 7.6f);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            var (sin, cos) = MathF.SinCos(tooth * MathF.Tau / Teeth);
            // Turns a point about the origin and then moves it to the centre of the grid. For
            // tooth 0 the corner (6, -1.7) becomes (18, 10.3); for tooth 2, a quarter turn on, it
            // becomes (13.7, 18), which is below the centre as y points down.
            var turn = new Matrix3x2(cos, sin, -sin, cos, 12, 12);
            // One tooth pointing right, narrower at its tip. Its inner corners are about 6.2 from
            // the centre, inside the disc's 7.6, so no gap opens between them.
            Vector2[] corners = [new(6, -1.7f), new(9.6f, -1f), new(9.6f, 1f), new(6, 1.7f)];
            // The result is dropped because Fill changes the drawing itself. For the same reason,
            // don't chain further calls onto a finished icon: that would change it wherever it is
            // used.
            cog.Fill([.. corners.Select(corner => Vector2.Transform(corner, turn))], 0.7f);
        }

        return cog.Cut().Circle(12, 12, 3.4f);
    }
}
