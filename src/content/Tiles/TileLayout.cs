using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;
using Norvik.World.Tiles;
using Ventra.Physics;

namespace Norvik.Content.Tiles;

/// <summary>
/// Lays a tile out. An object's place in the order of placing is part of its save keys, so add new things after the old ones.
/// </summary>
public sealed class TileLayout
{
    /// <summary>Things lie within a short run of the track, as the worm leaves little time.</summary>
    private const float Nearest = 8, Farthest = 26;

    private readonly SceneObject container;

    private TileLayout(SceneObject root, TileScenery scenery)
    {
        Root = root;
        Spots = scenery.AddTo(root);
        container = root.AddChild("Objects");
    }

    public SceneObject Root { get; }
    public FreeSpots Spots { get; }

    public static Template Tile(string name, TileScenery scenery, Action<TileLayout> fill) => new(name, root =>
    {
        root.Add<SlidingGround>();
        root.Transform.Interpolated = true;
        var layout = new TileLayout(root, scenery);
        fill(layout);
        root.Add(new TileView { worldObjectContainers = [layout.container] }).CollectTileObjects();
    });

    /// <summary>Puts one thing on the ground at a chosen place, and keeps scattered things away from it.</summary>
    public SceneObject Place(TileThing thing, float x, float z, float yaw = 0, Presence? presence = null) =>
        Place(thing, new Vector3(x, TrainLayout.GroundLevel, z), yaw, presence);

    /// <summary>Puts one thing at a point of the tile's own space.</summary>
    public SceneObject Place(TileThing thing, Vector3 position, float yaw = 0, Presence? presence = null)
    {
        Spots.Reserve(position, thing.Radius);
        var placed = container.AddChild(thing.Name, position, Quaternion.FromYaw(yaw));
        placed.Layer = GameLayers.Interactable;
        (presence ?? Presence.Always).AddTo(placed, thing.IsUsedUp);
        thing.Build(placed, container.Transform.Children.Count);
        return placed;
    }

    /// <summary>Puts things on free ground beside the track, each turned anew at every placement of the tile.</summary>
    public void Scatter(TileThing thing, int count, Presence presence, float fromX = -146, float toX = 146)
    {
        for (int i = 0; i < count; i++)
            Place(thing, Spots.Next(thing.Radius, Nearest, Farthest, fromX, toX), presence: presence).Add<RandomLocalRotation>();
    }
}
