/*
 * Makes the story tile for kilometre 7: the mill goes in first, then two loot boxes on its floors,
 * then woods and finds scattered between x -70 and 70.
 */
using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;

namespace Norvik.Content.Tiles.Places;

/// <summary>The story tile of the mill, with good loot on its gallery.</summary>
public static class Mill
{
    public const int Kilometre = 7;

    /// <summary>
    /// The building measures height from 0, so it and its boxes share this shift; a box placed
    /// without it would miss its floor by the ground level.
    /// </summary>
    private static readonly Vector3 Origin = new(0, TrainLayout.GroundLevel, 0);

    public static Template Tile { get; } = TileLayout.Tile("Mill", TileScenery.Steppe(7, new Clearing(-22, 24, -14, 33)), tile =>
    {
        MillBuilding.Structure.AddTo(tile.Root, Origin);
        tile.Place(LootBoxes.MillStore, Origin + new Vector3(-4.9f, MillBuilding.Terrace, 19.6f), yaw: 90);
        tile.Place(LootBoxes.MillPrize, Origin + new Vector3(14.4f, MillBuilding.Gallery, 21.9f), yaw: 180);
        tile.Scatter(Nodes.Pine, 24, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DeadTree, 6, Presence.Common, -70, 70);
        tile.Scatter(Nodes.Boulder, 10, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DigSpot, 5, Presence.Common, -70, 70);
        tile.Scatter(PickUps.BerryBush, 8, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Deadfall, 5, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Rubble, 5, Presence.Common, -60, 60);
    });
}
