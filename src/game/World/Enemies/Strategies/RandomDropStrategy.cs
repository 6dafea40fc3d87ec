using Norvik.Items.Drops;
using Norvik.World.Train;

namespace Norvik.World.Enemies;

/// <summary>By one chance, from 0 to 1, leaves either nothing or one or two of each of the items.</summary>
public sealed class RandomDropStrategy(List<InventoryItemConfig> drops, float dropChance) : IDropStrategy
{
    private const int MostOfEach = 2;

    private readonly float dropChance = Scalar.Clamp01(dropChance);

    public void DropItems(Vector3 position)
    {
        if (drops.Count == 0 || !Dice.Shared.Chance(dropChance))
            return;

        var train = ServiceLocator.Require<TrainView>();
        var items = drops.ConvertAll(config => config.ToModel(Dice.Shared.Range(1, MostOfEach + 1)));
        ServiceLocator.Require<DropService>()
            .DropItems(items, position + Vector3.Up, !train.IsPlayerInside.Value, train.tileGenerator.currentCenterIndex.Value);
    }
}
