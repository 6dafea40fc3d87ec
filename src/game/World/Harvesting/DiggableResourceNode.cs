using Norvik.Items.Drops;
using Norvik.Items.Loot;

namespace Norvik.World.Harvesting;

/// <summary>A dig spot. Each hit brings what is buried further up, and the last one yields a roll of loot.</summary>
public class DiggableResourceNode : ResourceNode
{
    public RandomLootBoxConfig randomLoot = null!;

    /// <summary>The first child, unless set. Without one nothing is found.</summary>
    public Transform? childToMove;

    public float digStep = 0.2f;
    public float digDuration = 0.3f;

    private Vector3? buriedAt;

    protected override void SetUp()
    {
        base.SetUp();
        childToMove ??= Transform.Children.FirstOrDefault();
        childToMove?.LocalPosition = buriedAt ??= childToMove.LocalPosition;
    }

    protected override void DoHarvestAnimation() => childToMove?.TweenLocalY(childToMove.LocalPosition.Y + digStep, digDuration);

    protected override void SpawnDrops()
    {
        if (childToMove is not null)
            ServiceLocator.Require<DropService>().DropItems(randomLoot.Roll(id), childToMove.Position + Vector3.Up, isOutside: true);
    }
}
