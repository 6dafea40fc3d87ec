using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;

namespace Norvik.Content.Tiles.Places;

/// <summary>The story tile of the depot, with the best loot beside its water tank.</summary>
public static class Depot
{
    public const int Kilometre = 15;

    private static readonly Vector3 Origin = new(0, TrainLayout.GroundLevel, 0);

    public static Template Tile { get; } = TileLayout.Tile("Depot", TileScenery.Steppe(15, new Clearing(-26, 31, 5, 34)), tile =>
    {
        DepotBuilding.Structure.AddTo(tile.Root, Origin);
        tile.Scatter(Nodes.Coal, 14, Presence.Common, -70, 70);
        tile.Scatter(Nodes.IronOre, 10, Presence.Common, -70, 70);
        tile.Scatter(Nodes.Pine, 14, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DigSpot, 6, Presence.Common, -70, 70);
    });
}
