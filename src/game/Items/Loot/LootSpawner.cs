/*
 * Scatters loot around the spawner's position and takes it back into pools. OnCreate builds one
 * pool and one running weight total per template, Init clears the old loot and schedules
 * SpawnLoot, and disabling the object calls DespawnLoot. SpawnLoot finds a point on the ground,
 * draws a template by weight and records the copy in activeLoot, the list from which DespawnLoot
 * returns copies.
 */
using Ventra.Physics;

namespace Norvik.Items.Loot;

public class WeightedLootTemplate
{
    public Template template = null!;
    public int weight = 1;
}

/// <summary>Scatters pooled objects on the ground below it, anew at every placement of its tile. Nothing of that is saved.</summary>
public class LootSpawner : WorldObject
{
    private const float SpawnDelay = 1;
    private const int TriesPerPoint = 10;
    private const float GroundReach = 100, FarReach = 10000;

    public List<WeightedLootTemplate> lootTemplates = [];

    /// <summary>Attempts: one that finds no ground spawns nothing.</summary>
    public int lootSpawnCount = 10;

    /// <summary>Along the world's x and z, centred on the spawner.</summary>
    public Vector2 spawnAreaSize = new(50, 50);

    public LayerSet groundLayer;
    public int initialPoolSizePerTemplate = 10;

    private readonly List<TemplatePool> pools = [];
    /// <summary>
    /// Running sums in the order of the pools, so that one index serves both lists.
    /// </summary>
    private readonly List<int> cumulativeWeights = [];
    private readonly List<SceneObject> activeLoot = [];
    private Tween? pendingSpawn;

    public override void Init(string id)
    {
        base.Init(id);
        DespawnLoot();
        pendingSpawn = Tween.Delay(SpawnDelay, SpawnLoot).For(this);
    }

    public void SpawnLoot()
    {
        // The check on pools also keeps PickTemplate from reading the last sum of an empty list.
        for (int i = 0; i < lootSpawnCount && pools.Count > 0; i++)
        {
            if (!TryFindGround(out var ground))
                continue;

            var loot = pools[PickTemplate()].Get();
            var onSlope = Quaternion.Between(Vector3.Up, ground.Normal);
            loot.Transform.SetPose(ground.Point, onSlope * Quaternion.FromYaw(Dice.Shared.Range(0f, 360f)));
            activeLoot.Add(loot);
        }
    }

    /// <summary>Takes back what was scattered, and calls off a scattering that is still to come.</summary>
    public void DespawnLoot()
    {
        pendingSpawn?.Kill();
        // A pool is found by the copy's template; a copy that no longer exists matches none and is
        // merely dropped from the list.
        foreach (var loot in activeLoot)
            pools.Find(pool => pool.HandlesObject(loot))?.Return(loot);
        activeLoot.Clear();
    }

    protected override void OnCreate()
    {
        foreach (var entry in lootTemplates)
        {
            pools.Add(new(entry.template, initialPoolSizePerTemplate, Transform));
            cumulativeWeights.Add(cumulativeWeights.LastOrDefault() + entry.weight);
        }
    }

    protected override void OnDisable() => DespawnLoot();

    private bool TryFindGround(out Hit ground)
    {
        var half = spawnAreaSize / 2;
        for (int i = 0; i < TriesPerPoint; i++)
        {
            var origin = Transform.Position + new Vector3(Dice.Shared.Range(-half.X, half.X), 0, Dice.Shared.Range(-half.Y, half.Y));
            if (Probe.Ray(origin, Vector3.Down, out ground, GroundReach, groundLayer))
                return true;

            // This longer ray, without the layer filter, only logs what lies below; the try still
            // counts as failed.
            if (Probe.Ray(origin, Vector3.Down, out var other, FarReach))
                Log.Info($"Hit: {other.Collider.Object.Name} on layer {GameLayers.NameOf(other.Collider.Object.Layer)}");
        }

        ground = default;
        return false;
    }

    private int PickTemplate()
    {
        // Weights 1 and 3 give the sums 1 and 4: a draw of 0 picks the first, 1 to 3 the second. A
        // draw equal to the total finds no sum and falls back to the last.
        int drawn = Dice.Shared.Range(0, cumulativeWeights[^1]);
        int index = cumulativeWeights.FindIndex(sum => sum > drawn);
        return index < 0 ? cumulativeWeights.Count - 1 : index;
    }
}
