/*
 * Builds the depot's tile by adding the DepotBuilding structure at ground level, setting two loot
 * boxes at heights taken from that building's constants, so that they follow a change of roof or
 * deck, and scattering nodes and pick-ups along the line.
 */
using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;

namespace Norvik.Content.Tiles.Places;

/// <summary>The story tile of the depot, with the best loot beside its water tank.</summary>
public static class Depot
{
    public const int Kilometre = 15;

    private static readonly Vector3 Origin = new(0, TrainLayout.GroundLevel, 0);

    public static Template Tile { get; } = TileLayout.Tile("Depot", TileScenery.Steppe(15, new Clearing(-28, 31, -18, 34)), tile =>
    {
        DepotBuilding.Structure.AddTo(tile.Root, Origin);
        // On the left wing of the engine shed, whose roof spans x -8.4 to -3 and z 16 to 24.
        tile.Place(LootBoxes.DepotStore, Origin + new Vector3(-5.7f, DepotBuilding.Roof, 23.3f), yaw: 180);
        // On the strip of deck before the tank: the deck begins at z 19.5, the tank's block at 23.
        tile.Place(LootBoxes.DepotPrize, Origin + new Vector3(23.8f, DepotBuilding.TankDeck, 22.1f), yaw: 180);
        tile.Scatter(Nodes.Coal, 14, Presence.Common, -70, 70);
        tile.Scatter(Nodes.IronOre, 10, Presence.Common, -70, 70);
        tile.Scatter(Nodes.Pine, 14, Presence.Common, -70, 70);
        tile.Scatter(Nodes.DigSpot, 6, Presence.Common, -70, 70);
        tile.Scatter(PickUps.Litter, 8, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Deadfall, 5, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Rubble, 5, Presence.Common, -60, 60);
    });
}
