using Norvik.Content.Models;
using Ventra.Rendering;

namespace Norvik.Content.Landscape;

/// <summary>Bakes a tile's thousands of shapes into a few meshes, each small enough to be culled by itself.</summary>
internal sealed class Chunks(int seed)
{
    private readonly Dictionary<(Detail Detail, int Column, int Row), (MeshBuilder Near, MeshBuilder Far)> builders = [];
    private readonly List<(Detail Detail, Mesh Near, Mesh? Far)> meshes = [];

    /// <summary>The builder that takes shapes of this detail which lie about this point.</summary>
    public MeshBuilder At(Detail detail, Vector2 point) => Find(detail, point).Near;

    /// <summary>The builder of what is seen instead from afar. A chunk that is given nothing here looks the same from everywhere.</summary>
    public MeshBuilder FarAt(Detail detail, Vector2 point) => Find(detail, point).Far;

    public void Bake()
    {
        foreach (var ((detail, _, _), (near, far)) in builders)
        {
            meshes.Add((detail, near.Build($"{detail}"), far.TriangleCount > 0 ? far.Build($"Far{detail}") : null));
        }

        builders.Clear();
    }

    public void AddTo(SceneObject scenery)
    {
        foreach (var (detail, near, far) in meshes)
        {
            var view = scenery.AddModel(near);
            view.FarMesh = far;
            view.CastsShadow = detail is Detail.Small or Detail.Large;
            (_, view.FarFrom, view.DrawDistance) = Treatment(detail);
        }
    }

    private static (Vector2 Size, float FarFrom, float DrawDistance) Treatment(Detail detail) => detail switch
    {
        Detail.Fine => (new(20, 20), 24, 58),
        Detail.Flat or Detail.Small => (new(50, 36), 0, 105),
        Detail.Large => (new(50, 36), 95, 420),
        Detail.Ground => (new(50, 60), 85, float.PositiveInfinity),
        _ => (new(75, TilePlan.Edge), 0, float.PositiveInfinity),
    };

    private (MeshBuilder Near, MeshBuilder Far) Find(Detail detail, Vector2 point)
    {
        var size = Treatment(detail).Size;
        float x = Math.Clamp(point.X + TileScenery.HalfLength, 0, TileScenery.Length - 1);

        // The land's chunks are the two cliffs and the strip between them.
        int row = detail == Detail.Land ? Math.Sign((int)(point.Y / size.Y)) : (int)MathF.Round(point.Y / size.Y);
        var key = (detail, (int)(x / size.X), row);
        if (!builders.TryGetValue(key, out var pair))
        {
            builders[key] = pair = (new(seed + builders.Count), new(seed));
        }

        return pair;
    }
}
