using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;

namespace Norvik.Content.Tiles.Places;

/// <summary>The story tile of the mill, with good loot on its gallery.</summary>
public static class Mill
{
    public const int Kilometre = 7;

    private static readonly Vector3 Origin = new(0, TrainLayout.GroundLevel, 0);

    public static Template Tile { get; } = TileLayout.Tile("Mill", TileScenery.Steppe(7, new Clearing(-18, 22, 5, 33)), tile =>
    {
        MillBuilding.Structure.AddTo(tile.Root, Origin);
        tile.Scatter(Nodes.Pine, 24, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DeadTree, 6, Presence.Common, -70, 70);
        tile.Scatter(Nodes.Boulder, 10, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DigSpot, 5, Presence.Common, -70, 70);
    });
}
