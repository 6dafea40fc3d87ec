using Norvik.Content.Landscape;
using Norvik.World.Tiles;
using Ventra.Physics;

namespace Norvik.Content.Tiles;

/// <summary>The pieces of landscape that the strip is made of.</summary>
public static class TileTemplates
{
    public static Template PineWood { get; } = Tile("PineWood", TileScenery.PineWood);
    public static Template RockyFlats { get; } = Tile("RockyFlats", TileScenery.RockyFlats);
    public static Template Farm { get; } = Tile("Farm", TileScenery.Farm);
    public static Template Highway { get; } = Tile("Highway", TileScenery.Highway);
    public static Template DryLake { get; } = Tile("DryLake", TileScenery.DryLake);

    /// <summary>The tile choice never takes the last of its list, so the list ends with a repeat. Saves depend on this order.</summary>
    public static IEnumerable<Template> Regular => [PineWood, RockyFlats, Farm, Highway, DryLake, PineWood];

    public static IEnumerable<Template> All => Regular.Distinct();

    private static Template Tile(string name, TileScenery scenery) => new(name, root =>
    {
        root.Add<SlidingGround>();
        root.Transform.Interpolated = true;
        root.Add<TileView>();
        scenery.AddTo(root);
    });
}
