using Norvik.Content.Items;
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Items.Loot;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Tiles;

/// <summary>What the player takes with bare hands. The pick-up or the spawner is a child of the object that is placed.</summary>
public static class PickUps
{
    private const float Reach = 3;
    private const float TapRadius = 0.6f, BushTapRadius = 0.95f;
    private const float DrawDistance = 65;
    private const float PatchWidth = 4.5f, SpawnerHeight = 2;
    private const int PerPatch = 3;

    private static readonly Mesh Bush = Plants.BareBush(1).Build("Bush");
    private static readonly Mesh Berries = Plants.BushBerries().Build("BushBerries");

    private static readonly Dictionary<string, Template> Loose = ItemLooks.All.ToDictionary(
        look => look.Name, look => new Template(look.Name, root => Dress(root.Add<CollectableObject>(), look.Name, look.Lying, TapRadius)));

    /// <summary>The bush stays when its berries have been picked.</summary>
    public static TileThing BerryBush { get; } = new("Berries", (thing, _) =>
    {
        thing.AddModel(Bush).DrawDistance = DrawDistance;
        Dress(thing.AddPart(new RandomizeCollectableObject { isDestroyable = true }), "Berries", Berries, BushTapRadius);
    });

    /// <summary>Patches are scattered anew at every start, so a player who has lost everything can always make an axe.</summary>
    public static TileThing Deadfall { get; } = Patch("Deadfall", ("Wood", 1));

    public static TileThing Rubble { get; } = Patch("Rubble", ("Stone", 1));
    public static TileThing Litter { get; } = Patch("Litter", ("Scrap", 4), ("Cloth", 3), ("EmptyBottle", 1));

    /// <summary>One of that item, which stays gone once it has been taken.</summary>
    public static TileThing Of(string item) => new(item, (thing, _) =>
        Dress(thing.AddPart(new CollectableObject { isDestroyable = true }), item, ItemLooks.Of(item).Lying, TapRadius))
    { Radius = TapRadius };

    /// <summary>One of that item, which belongs to no tile and stays gone under the id given.</summary>
    public static CollectableObject AddTo(SceneObject root, string item, string id)
    {
        var pickUp = root.Add(new CollectableObject { id = id, isDestroyable = true });
        Dress(pickUp, item, ItemLooks.Of(item).Lying, TapRadius);
        return pickUp;
    }

    private static TileThing Patch(string name, params (string Item, int Weight)[] kinds) => new(name, (thing, _) => thing.AddPart(
        new LootSpawner
        {
            lootTemplates = [.. kinds.Select(kind => new WeightedLootTemplate { template = Loose[kind.Item], weight = kind.Weight })],
            lootSpawnCount = PerPatch,
            spawnAreaSize = new(PatchWidth),
            groundLayer = LayerSet.Of(GameLayers.Terrain),
            initialPoolSizePerTemplate = PerPatch / kinds.Length,
        },
        Vector3.Up * SpawnerHeight))
    { Radius = PatchWidth / 2 };

    private static void Dress(CollectableObject pickUp, string item, Mesh mesh, float tapRadius)
    {
        var root = pickUp.Object;
        root.Layer = GameLayers.Interactable;
        root.Add(new BallCollider { Radius = tapRadius, Centre = Vector3.Up * (tapRadius / 2), IsTrigger = true });

        var model = root.AddModel(mesh);
        model.DrawDistance = DrawDistance;
        DropTemplates.AddGlint(root);
        pickUp.item = AssetRegistry.Require<InventoryItemConfig>("Items/" + item);
        pickUp.renderers = [model];
        pickUp.interactiveIcon = ItemLooks.Of(item).Icon;
        pickUp.SetInteractDistance(Reach);
    }
}
