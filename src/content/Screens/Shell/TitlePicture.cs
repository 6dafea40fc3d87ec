/*
 * Paints the moving backdrop from tinted shapes, all placed by their height above the bottom of
 * the screen. The order of calls in AddTo is the depth: sky, stars and sun first, then the layers
 * from slow to fast, the train, the ground and the streaks on it. Nothing is animated here; Drift
 * components carry the shapes and the smoke from then on. The dice have fixed seeds, so the
 * picture comes out the same each time.
 */
using Ventra.Rendering;
using Ventra.UI;
using static Ventra.Maths.Colour;

namespace Norvik.Content.Screens;

/// <summary>The train running through a sunset. The land slides past in layers, the nearer the faster.</summary>
internal static class TitlePicture
{
    /// <summary>Above the bottom of the screen.</summary>
    private const float Horizon = 170;

    /// <summary>From the middle to where things leave and come back, which is beyond the edge of the widest screen.</summary>
    private const float Reach = 1300;

    private const float CarWidth = 270;

    private static readonly Colour[] SkyColours =
        [Hex(0x1E1B3A), Hex(0x3C2A55), Hex(0x7C3D62), Hex(0xCE6251), Hex(0xF79F52), Hex(0xFFD58A)];

    private static readonly Sprite Sky = new(PaintSky);

    public static void AddTo(SceneComponent screen)
    {
        screen.Scrim().Tinted(TitleShapes.Night);
        screen.Backdrop(Sky).Filling(new Insets(0, 0, 0, Horizon));
        AddStars(screen);
        Stand(screen.Icon(Overlays.Spot, 760).Tinted(Hex(0xFFD58A) with { A = 0.5f }), 250, -290);
        Stand(screen.Box(Hex(0xFFEDBE), Theme.Round).Sized(290), 250, -64);

        AddLayer(screen, [TitleShapes.Cloud], Hex(0xFFB98A) with { A = 0.3f }, height: 40, count: 5, speed: 6, lift: 240);
        AddLayer(screen, TitleShapes.Mesas, Hex(0xD9775A), height: 150, count: 6, speed: 7);
        Stand(screen.Icon(TitleShapes.Worm).Sized(208, 260).Tinted(Hex(0x8E4450)), -520, 0);
        AddLayer(screen, TitleShapes.Mesas, Hex(0x8E4450), height: 76, count: 13, speed: 20);
        AddLayer(screen, [TitleShapes.Pine], Hex(0x552B42), height: 66, count: 34, speed: 70);
        AddLayer(screen, [TitleShapes.Pole], Hex(0x351C32), height: 170, count: 3, speed: 260);
        AddTrain(screen);
        // Drawn after the things that stand on it, the ground reaches up to 172. It hides the foot
        // of the sun, which starts at 106, and the lowest 4 of the layers, which start at 168.
        screen.Box(TitleShapes.Night, 0).Across(Anchor.Bottom, Horizon + 2);
        AddLayer(screen, [TitleShapes.Streak], Hex(0x3A2136), height: 4, count: 22, speed: 420, lift: -34);
    }

    private static Picture Stand(Picture picture, float x, float lift) => picture.At(Anchor.Bottom, x, Horizon + lift);

    /// <summary>
    /// Crossing takes 2600 / speed seconds: about 371 at speed 7 and 10 at 260. Sizes vary only in
    /// layers of more than three, so the poles stay equally tall.
    /// </summary>
    private static void AddLayer(
        SceneComponent screen, Drawing[] shapes, Colour colour, float height, int count, float speed, float lift = 0)
    {
        var dice = new Dice(count);
        for (int i = 0; i < count; i++)
        {
            var shape = shapes[i % shapes.Length];
            float size = count > 3 ? height * (0.6f + 0.2f * dice.Range(0, 3)) : height;
            float y = Horizon - 2 + lift * dice.Range(0.4f, 1.2f);
            // Stand only sets the anchor here, because Drift overwrites the offset on each frame.
            // The phase gives each shape its own slot of 1 / count and at most 0.8 of it as a
            // shift, so the shapes neither bunch up nor reach a phase of 1.
            Stand(screen.Icon(shape).Sized(size * shape.Size.X / shape.Size.Y, size).Tinted(colour), 0, 0).Object.Add(new Drift
            {
                From = new(Reach, y),
                To = new(-Reach, y),
                Seconds = 2 * Reach / speed,
                Phase = (i + dice.Range(0, 0.8f)) / count,
            });
        }
    }

    private static void AddStars(SceneComponent screen)
    {
        var dice = new Dice(1);
        for (int i = 0; i < 90; i++)
        {
            // One roll sets both height and strength: at 0 a star is near the top with an alpha of
            // 0.75, and towards 1 it fades out at 0.69 of the screen's height.
            float depth = dice.Range(0f, 1f);
            var star = screen.Box(Theme.Text with { A = 0.75f * (1 - depth) }, Theme.Round).Sized(dice.Range(1.5f, 3f));
            star.At(new Vector2(dice.Range(0f, 1f), 0.99f - depth * 0.3f));
        }
    }

    private static void AddTrain(SceneComponent screen)
    {
        const int Puffs = 14;
        // This is the chimney's mouth in the Head drawing. The front car's middle is at 300 and
        // the chimney 80 to its right, hence 380; moving or resizing the cars means moving this
        // too.
        var chimney = new Vector2(CarWidth + 110, Horizon + 112);
        for (int i = 0; i < Puffs; i++)
        {
            // The puffs come before the cars and so rise from behind them. The central pivot lets
            // them grow evenly round their path.
            var puff = Stand(screen.Box(Hex(0x4A2A44) with { A = 0.55f }, Theme.Round).Sized(70 + i % 3 * 14), 0, 0).Pivoted(Anchor.Centre);
            var end = chimney + new Vector2(-420, 90 + i % 4 * 9);
            puff.Object.Add(new Drift { From = chimney, To = end, Seconds = 3, Phase = (float)i / Puffs, IsSmoke = true });
        }

        Drawing[] cars = [TitleShapes.Freight, TitleShapes.Home, TitleShapes.Head];
        for (int i = 0; i < cars.Length; i++)
            Stand(screen.Icon(cars[i]).Sized(CarWidth, CarWidth / 2), (i - 1) * (CarWidth - 2) + 32, 1);
    }

    private static Texture PaintSky()
    {
        const int Rows = 256;
        var texture = new Texture(2, Rows);
        for (int row = 0; row < Rows; row++)
        {
            // Row stays below 256, so band stays below 5 and the index after it is still in the
            // table. Row 128 gives 2.5, halfway between the third and fourth colours.
            float band = (float)row / Rows * (SkyColours.Length - 1);
            texture[0, row] = texture[1, row] = Colour.Lerp(SkyColours[(int)band], SkyColours[(int)band + 1], band % 1);
        }

        return texture;
    }
}
