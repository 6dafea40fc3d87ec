/*
 * Supplies portraits rendered from models, each passed to its sprite as a function, and symbols
 * drawn from strokes and fills.
 */
using Norvik.Content.Models.Train;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Screens;

/// <summary>The illustrations of the item screens.</summary>
public static class ScreenPictures
{
    private const int Size = 384;

    public static Sprite Survivor { get; } = new(() => Portrait.Of(Models.Survivor.Mesh, Size, new(6, 165, 0)));

    public static Sprite Engine { get; } = new(() => Portrait.Of(EngineModels.Whole().Build(), Size));

    public static Sprite Tank { get; } = new(() => Portrait.Of(TrainFittings.Tank().Build(), Size));

    /// <summary>
    /// A stem that forks, with a triangle on each tip. It mirrors about x = 12, as 5 does with 19,
    /// so move both sides together.
    /// </summary>
    public static Drawing Split { get; } = new Drawing()
        .Stroke("M12 21 12 13 5 6 M12 13 19 6", 2.6f).Fill("M3 4 10 4 3 11", 0.6f).Fill("M21 4 14 4 21 11", 0.6f);

    public static Drawing Unknown { get; } = new Drawing()
        .Stroke("M8.2 8.6 C8.2 3.6 15.8 3.6 15.8 8.4 C15.8 11.4 12 11.4 12 14.6", 2.4f).Circle(12f, 18.8f, 1.5f);
}
