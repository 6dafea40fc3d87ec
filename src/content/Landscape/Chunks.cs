using Norvik.Content.Models;
using Ventra.Rendering;

namespace Norvik.Content.Landscape;

/// <summary>Bakes a tile's thousands of shapes into a few meshes, each small enough to be culled by itself.</summary>
internal sealed class Chunks(int seed)
{
    private readonly Dictionary<(Detail Detail, int Column, int Row), MeshBuilder> builders = [];

    public List<(Mesh Mesh, Detail Detail)> Meshes { get; } = [];

    public static float DrawDistance(Detail detail) => detail switch
    {
        Detail.Fine => 55,
        Detail.Flat or Detail.Small => 120,
        Detail.Large => 400,
        _ => float.PositiveInfinity,
    };

    /// <summary>The builder that takes shapes of this detail which lie about this point.</summary>
    public MeshBuilder At(Detail detail, Vector2 point)
    {
        var size = detail switch
        {
            Detail.Fine => new Vector2(25, 40),
            Detail.Land => new Vector2(50, 1000),
            _ => new Vector2(50, 40),
        };
        float x = Math.Clamp(point.X + TileScenery.HalfLength, 0, TileScenery.Length - 1);
        var key = (detail, (int)(x / size.X), (int)MathF.Round(point.Y / size.Y));
        if (!builders.TryGetValue(key, out var builder))
        {
            builders[key] = builder = new(seed + builders.Count);
        }

        return builder;
    }

    public void Bake()
    {
        Meshes.AddRange(builders.Select(pair => (pair.Value.Build(pair.Key.Detail.ToString()), pair.Key.Detail)));
        builders.Clear();
    }
}
