using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Train;
using Ventra.Rendering;

namespace Norvik.Content.Landscape;

/// <summary>The mesas on the horizon. They stand still with the train, too far off for that to show.</summary>
public static class Backdrop
{
    private static readonly Mesh Mesas = Model();

    /// <summary>Adds the backdrop under an object that stands at the world's origin.</summary>
    public static void AddTo(SceneObject root) => root.AddModel(Mesas, new(0, TrainLayout.GroundLevel, 0)).CastsShadow = false;

    private static Mesh Model()
    {
        // The first four flank the line where the strip of tiles ends, so that the cliffs of a new tile appear behind them.
        (float X, float Z, float Radius, float Height)[] mesas =
        [
            (470, 125, 78, 58), (480, -135, 88, 76), (-500, 130, 82, 72), (-490, -125, 78, 54),
            (900, 30, 70, 118), (1000, -110, 34, 150), (430, 330, 40, 112), (520, -420, 130, 104), (640, 380, 150, 92),
            (210, 470, 105, 118), (70, 520, 30, 132), (-140, 560, 160, 112), (-390, 400, 60, 126),
            (240, -480, 36, 136), (40, -540, 140, 120), (-230, -470, 50, 128), (-440, -400, 125, 100), (-950, -40, 120, 120),
        ];
        var m = new MeshBuilder();
        for (int i = 0; i < mesas.Length; i++)
        {
            var (x, z, radius, height) = mesas[i];
            using var _ = m.Stretched(new(x, 0, z), default, new(radius, height, radius));
            m.Add(Rocks.Mesa(i));
        }

        return m.Build("Mesas");
    }
}
