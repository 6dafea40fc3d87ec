/*
 * Defines the trees, rocks, track obstacles and dig spots that can be placed on tiles and
 * harvested. Tree, Rock, Obstacle and DigSpot each supply a factory for the ResourceNode with its
 * reach and effects, and Node wraps it in a TileThing that does the rest alike for all: resource
 * type, look, icon and closing puff of dust. The factory runs at each placement, so no two placed
 * things share a node.
 */
using Norvik.Content.Effects;
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Screens;
using Norvik.Items.Loot;
using Norvik.World.Harvesting;
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.Content.Tiles;

/// <summary>What the player fells, mines and digs. Each is named as its entry in the table of resources.</summary>
public static class Nodes
{
    private const float TreeReach = 2.3f, RockReach = 2.6f, ObstacleReach = 4.6f;

    /// <summary>
    /// Built once and shared by the dig spots. The iron bands are 0.03 higher and deeper than the
    /// wood, so they stand 0.015 proud of it on each side.
    /// </summary>
    private static readonly Mesh BuriedChest = new MeshBuilder()
        .BevelBox(default, new(0.62f, 0.4f, 0.44f), 0.04f, Palette.OldWood)
        .Box(new(-0.18f, 0, 0), new(0.06f, 0.43f, 0.47f), Palette.Iron)
        .Box(new(0.18f, 0, 0), new(0.06f, 0.43f, 0.47f), Palette.Iron)
        .Build("BuriedChest");

    public static TileThing Pine { get; } = Tree("Pine", Harvestable.Pines);
    public static TileThing DeadTree { get; } = Tree("DeadTree", Harvestable.DeadTrees);
    public static TileThing Boulder { get; } = Rock("Boulder", Harvestable.Boulders);
    public static TileThing IronOre { get; } = Rock("IronOre", [Harvestable.IronOre]);
    public static TileThing Coal { get; } = Rock("Coal", [Harvestable.Coal]);
    public static TileThing TrackLog { get; } = Obstacle("TrackLog", Harvestable.TrackLog, Puffs.WoodChips);
    public static TileThing TrackBoulder { get; } = Obstacle("TrackBoulder", Harvestable.TrackBoulder, Puffs.StoneChips);

    public static TileThing DigSpot { get; } = Node("DigSpot", [Harvestable.DigMound], thing => new DiggableResourceNode
    {
        randomLoot = AssetRegistry.Require<RandomLootBoxConfig>("Loot/DigSpot"),
        childToMove = thing.AddModel(BuriedChest, new(0, -0.1f, 0), new(8, 20, 6)).Transform,
        interactRange = TreeReach,
        hitEffect = Puffs.Clods,
        hitHeight = 0.3f,
    });

    private static TileThing Tree(string name, IReadOnlyList<Harvestable> looks) => Node(name, looks, _ => new()
    {
        harvestAnimation = HarvestAnimation.ShakeRotation,
        interactRange = TreeReach,
        dropSpawnRange = 2,
        hitEffect = Puffs.WoodChips,
    });

    private static TileThing Rock(string name, IReadOnlyList<Harvestable> looks) =>
        Node(name, looks, _ => new() { interactRange = RockReach, dropSpawnRange = 2, hitEffect = Puffs.StoneChips });

    /// <summary>
    /// The factory receives the placed object itself, which lets it change the layer before the
    /// node is added.
    /// </summary>
    private static TileThing Obstacle(string name, Harvestable look, ParticleEffect chips) => Node(name, [look], thing =>
    {
        thing.Layer = GameLayers.Obstacle;
        return new() { interactRange = ObstacleReach, dropSpawnRange = 2, hitEffect = chips };
    });

    private static TileThing Node(string name, IReadOnlyList<Harvestable> looks, Func<SceneObject, ResourceNode> make) =>
        new(name, (thing, variant) =>
        {
            var node = thing.Add(make(thing));
            // The name doubles as the asset key, so it must match an entry under Resources. None
            // of the factories sets RequiredTool, so keep this ahead of the icon choice, which
            // reads it.
            node.resourceType = AssetRegistry.Require<ResourceType>("Resources/" + name);
            // The remainder keeps the index in range for a variant beyond the list: with three
            // looks, variant 5 gives look 2, and a single look is always chosen.
            node.renderers = [looks[variant % looks.Count].AddTo(thing)];
            node.interactiveIcon = node.RequiredTool switch
            {
                ToolType.Axe => Icons.Axe,
                ToolType.Pickaxe => Icons.Pickaxe,
                _ => Icons.Shovel,
            };
            node.OnCompleteEvent.Add(() => Puffs.Dust.Burst(thing.Transform.Position + Vector3.Up * 0.5f, Vector3.Up));
        })
        { IsUsedUp = true };
}
