using Ferrow.Audio;
using Norvik.Items.Drops;
using Norvik.World.Tiles;
using Ventra.Effects;

namespace Norvik.World.Harvesting;

public enum HarvestAnimation
{
    None = 0,
    ShakePosition = 1,
    ShakeRotation = 2,
}

/// <summary>A tree, a rock or the like: a few hits with the right tool turn it into drops.</summary>
public class ResourceNode : InteractableObject
{
    private const float ShakeSeconds = 0.3f;
    private const float ShakeMetres = 0.2f;
    private const float ShakeDegrees = 15;
    private const int ShakeSwings = 4;
    private const float DropHeight = 3;

    /// <summary>Raised at the last hit.</summary>
    public readonly Signal OnCompleteEvent = new();

    public HarvestAnimation harvestAnimation = HarvestAnimation.ShakePosition;
    public ResourceType resourceType = null!;
    public float interactRange = 2;

    /// <summary>How far the drops scatter along x and z.</summary>
    public int dropSpawnRange = 3;

    /// <summary>Flies off at each hit, <see cref="hitHeight"/> above the ground.</summary>
    public ParticleEffect? hitEffect;

    public float hitHeight = 1;

    private RandomizedTileObject? randomized;

    public int currentHP { get; private set; }
    public override float InteractableDistance => interactRange;
    public float InteractRange => interactRange;
    public ToolType RequiredTool => resourceType.requiredTool;
    public string GetResourceName => resourceType.resourceName;

    public bool CanHarvest(ToolType tool) => tool == RequiredTool;

    public override void Init(string id)
    {
        base.Init(id);
        SetUp();
        if (randomized is null)
            Object.SetActive(true);
    }

    public override void Interact() => ServiceLocator.Require<PlayerBody>().harvesting.TryHarvest(this);

    /// <summary>One hit.</summary>
    public virtual void Harvest()
    {
        ServiceLocator.Require<AudioService>().Play(resourceType.resourceName, Transform.Position);
        DoHarvestAnimation();
        hitEffect?.Burst(Transform.Position + Vector3.Up * hitHeight, Vector3.Up);
        if (--currentHP > 0)
            return;

        SpawnDrops();
        OnCompleteEvent.Invoke();
        (randomized?.destoryed ?? destoryed)?.Value = true;
        Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        SetUp();

        // On a tile, the randomized object remembers that the node is gone.
        if (isDestroyable && randomized is null)
            base.OnFirstFrame();
    }

    /// <summary>Makes the node whole: at its start, and each time that its pooled tile is placed.</summary>
    protected virtual void SetUp()
    {
        randomized = Get<RandomizedTileObject>();
        currentHP = resourceType.hitPoints;
    }

    protected virtual void DoHarvestAnimation()
    {
        if (harvestAnimation == HarvestAnimation.ShakePosition)
            Transform.ShakePosition(ShakeSeconds, ShakeMetres, ShakeSwings);
        else if (harvestAnimation == HarvestAnimation.ShakeRotation)
            Transform.ShakeRotation(ShakeSeconds, ShakeDegrees, ShakeSwings);
    }

    protected virtual void SpawnDrops()
    {
        var drops = ServiceLocator.Require<DropService>();
        for (int i = 0; i < resourceType.dropCount; i++)
        {
            var scatter = new Vector3(Scatter(), DropHeight, Scatter());
            drops.DropItem(resourceType.ItemConfig?.ToModel(1), Transform.Position + scatter, isOutside: true);
        }
    }

    private int Scatter() => Dice.Shared.Range(-dropSpawnRange, dropSpawnRange);
}
