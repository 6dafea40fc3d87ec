/*
 * Defines the five regular landscapes, and joins them with the story places into the generator
 * that lays the strip. Each landscape is a fill action run on a tile layout: first something on
 * the track, then nature, the finds common to all of them, loot boxes and enemies. That order
 * matters, because each placing reserves ground against later scattering and its number goes into
 * the save keys. AddStrip hands the generator the regular tiles as a list to choose from, and the
 * story tiles as targets at set distances.
 */
using Norvik.Content.Landscape;
using Norvik.Content.Tiles.Places;
using Norvik.World.Tiles;

namespace Norvik.Content.Tiles;

/// <summary>The pieces of landscape that the strip is made of.</summary>
public static class TileTemplates
{
    /// <summary>
    /// Nothing blocks the track before kilometre 2; there the chance starts at 35 percent and rises
    /// to 45 by kilometre 12.
    /// </summary>
    private static readonly Presence Blockage = new(Chance: 45, FromKm: 2, FirstChance: 35, FullKm: 12);

    public static Template PineWood { get; } = TileLayout.Tile("PineWood", TileScenery.PineWood, tile =>
    {
        // Lies at z 0, on the track itself, where Scatter puts nothing, as it keeps a least
        // distance from the line.
        tile.Place(Nodes.TrackLog, 70, 0, yaw: 8, Blockage);
        tile.Scatter(Nodes.Pine, 56, Presence.Common);
        tile.Scatter(Nodes.DeadTree, 6, Presence.Occasional);
        tile.Scatter(Nodes.Boulder, 12, Presence.Common);
        tile.Scatter(Nodes.Coal, 4, Presence.Occasional);
        tile.Scatter(Nodes.DigSpot, 4, Presence.Occasional);
        // A count of 0 places nothing and takes no number, so changing it later would shift the
        // numbers of the boxes below.
        ScatterFinds(tile, bushes: 22, litter: 0);
        tile.Scatter(LootBoxes.Crate, 6, Presence.Always);
        tile.Scatter(LootBoxes.Trunk, 2, Presence.Always);
        tile.Scatter(LootBoxes.ToolChest, 1, Presence.Always);
        tile.ScatterEnemies(walkers: 3, idlers: 2, dogs: 4);
    });

    public static Template RockyFlats { get; } = TileLayout.Tile("RockyFlats", TileScenery.RockyFlats, tile =>
    {
        tile.Place(Nodes.TrackBoulder, 95, 0, yaw: -6, Blockage);
        tile.Scatter(Nodes.Boulder, 26, Presence.Common);
        // Counts are of places, not of things sure to appear: 18 at 75 percent show 13 or 14 on
        // average.
        tile.Scatter(Nodes.IronOre, 18, Presence.Common);
        tile.Scatter(Nodes.Coal, 16, Presence.Common);
        tile.Scatter(Nodes.DeadTree, 10, Presence.Common);
        tile.Scatter(Nodes.DigSpot, 4, Presence.Occasional);
        ScatterFinds(tile, bushes: 8, litter: 2);
        tile.Scatter(LootBoxes.Crate, 4, Presence.Always);
        tile.Scatter(LootBoxes.ToolChest, 4, Presence.Always);
        tile.ScatterEnemies(walkers: 3, idlers: 2, dogs: 3);
    });

    public static Template Farm { get; } = TileLayout.Tile("Farm", TileScenery.Farm, tile =>
    {
        tile.Place(Nodes.TrackLog, 110, 0, yaw: -10, Blockage);
        tile.Scatter(Nodes.Pine, 20, Presence.Common);
        tile.Scatter(Nodes.DeadTree, 12, Presence.Common);
        tile.Scatter(Nodes.Boulder, 10, Presence.Common);
        tile.Scatter(Nodes.DigSpot, 12, Presence.Common);
        // Finds are placed in mid-list, so one more bush here moves every box after it on by one
        // and changes what their save keys refer to.
        ScatterFinds(tile, bushes: 18, litter: 6);
        tile.Scatter(LootBoxes.Crate, 6, Presence.Always);
        tile.Scatter(LootBoxes.Trunk, 6, Presence.Always);
        tile.Scatter(LootBoxes.ToolChest, 2, Presence.Always);
        tile.ScatterEnemies(walkers: 3, idlers: 4, dogs: 3);
    });

    public static Template Highway { get; } = TileLayout.Tile("Highway", TileScenery.Highway, tile =>
    {
        tile.Place(Nodes.TrackBoulder, 120, 0, yaw: 5, Blockage);
        tile.Scatter(Nodes.DeadTree, 14, Presence.Common);
        tile.Scatter(Nodes.Pine, 8, Presence.Common);
        tile.Scatter(Nodes.Boulder, 12, Presence.Common);
        tile.Scatter(Nodes.IronOre, 8, Presence.Common);
        tile.Scatter(Nodes.Coal, 6, Presence.Occasional);
        tile.Scatter(Nodes.DigSpot, 5, Presence.Occasional);
        ScatterFinds(tile, bushes: 8, litter: 8);
        tile.Scatter(LootBoxes.Crate, 3, Presence.Always);
        tile.Scatter(LootBoxes.Trunk, 5, Presence.Always);
        tile.Scatter(LootBoxes.ToolChest, 6, Presence.Always);
        tile.ScatterEnemies(walkers: 5, idlers: 3, dogs: 1);
    });

    public static Template DryLake { get; } = TileLayout.Tile("DryLake", TileScenery.DryLake, tile =>
    {
        tile.Place(Nodes.TrackLog, 85, 0, yaw: 12, Blockage);
        tile.Scatter(Nodes.DeadTree, 18, Presence.Common);
        tile.Scatter(Nodes.Boulder, 12, Presence.Common);
        tile.Scatter(Nodes.Coal, 8, Presence.Common);
        tile.Scatter(Nodes.IronOre, 6, Presence.Occasional);
        // With 16 places at 75 percent, about 12 dig spots show here, against about 2 in the pine
        // wood (4 at 45 percent).
        tile.Scatter(Nodes.DigSpot, 16, Presence.Common);
        ScatterFinds(tile, bushes: 8, litter: 3);
        tile.Scatter(LootBoxes.Crate, 5, Presence.Always);
        tile.Scatter(LootBoxes.Trunk, 4, Presence.Always);
        tile.ScatterEnemies(walkers: 3, idlers: 2, dogs: 3);
    });

    /// <summary>The tile choice never takes the last of its list, so the list ends with a repeat. Saves depend on this order.</summary>
    public static IEnumerable<Template> Regular => [PineWood, RockyFlats, Farm, Highway, DryLake, PineWood];

    /// <summary>The authored places, each at its kilometre. Saves know a place by its template's name.</summary>
    public static IEnumerable<(int Km, Template Tile)> Story =>
    [
        (Camp.Kilometre, Camp.Tile),
        (Halt.Kilometre, Halt.Tile),
        (Mill.Kilometre, Mill.Tile),
        (Depot.Kilometre, Depot.Tile),
    ];

    /// <summary>
    /// Distinct drops the repeated PineWood, which leaves five regular templates and four story
    /// ones.
    /// </summary>
    public static IEnumerable<Template> All => Regular.Distinct().Concat(Story.Select(place => place.Tile));

    /// <summary>
    /// The repeat in Regular must be kept here: without it DryLake would be last in the list and
    /// never chosen.
    /// </summary>
    public static TileGenerator AddStrip(SceneObject holder) => holder.Add(new TileGenerator
    {
        tileTemplates = [.. Regular.Select(tile => tile.As<TileView>())],
        targets = [.. Story.Select(place => Target(place.Km, place.Tile))],
    });

    /// <summary>What every stretch of the line has. Wood and stone lie along all of it, wherever the train may run dry.</summary>
    private static void ScatterFinds(TileLayout tile, int bushes, int litter)
    {
        const float End = 144, Stretch = 36;
        // Eight stretches of 36 run from -144 to 144, and each is sure to get one deadfall and one
        // rubble. Scattering eight of each over the whole tile at once could leave long parts
        // bare.
        for (float x = -End; x < End; x += Stretch)
        {
            tile.Scatter(PickUps.Deadfall, 1, Presence.Always, x, x + Stretch);
            tile.Scatter(PickUps.Rubble, 1, Presence.Always, x, x + Stretch);
        }

        tile.Scatter(PickUps.BerryBush, bushes, Presence.Common);
        tile.Scatter(PickUps.Litter, litter, Presence.Common);
        tile.Scatter(PickUps.Of("Scrap"), 8, Presence.Common);
        tile.Scatter(LootBoxes.Strongbox, 2, Presence.Always);
        tile.Scatter(LootBoxes.AdBox, 2, Presence.Always);
    }

    /// <summary>
    /// The template's name becomes the target's id, so each story tile needs a name of its own, and
    /// renaming one cuts it off from existing saves.
    /// </summary>
    private static TargetTile Target(int kilometre, Template tile) =>
        new() { distance = kilometre, tileView = tile.As<TileView>(), uid = new() { id = tile.Name } };
}
