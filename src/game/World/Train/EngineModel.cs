/*
 * Turns a saved level into a top speed and a weight limit, and those into the actual speed. Two
 * inputs drive it: Upgrade raises the level, and a repeating timer samples the built mass. The
 * derived values are reactive, so the train's strip and the engine's window follow by subscribing.
 */
using Norvik.Items.Crafting;
using Norvik.World.Building;

namespace Norvik.World.Train;

/// <summary>The engine's saved level and what follows from it and from the weight built on the train.</summary>
public sealed class EngineModel
{
    private const int WeightUnit = 100;
    private const float LossPerUnitOver = 0.005f;
    private const float MostUnitsOver = 90;
    private const float WeighingInterval = 2;

    public readonly AutoSaver<int> level;
    public readonly AutoSaver<bool> isBroken;

    /// <summary>The most that the engine pulls at full speed.</summary>
    public readonly IReadOnlyReactive<int> maxWeight;

    public readonly IReadOnlyReactive<float> maxSpeed;
    public readonly Reactive<float> weight = new();
    public readonly IReadOnlyReactive<float> speed;

    public EngineModel(string id)
    {
        level = new(id + "EngineLevel");
        isBroken = new(id + "EngineIsBroken", true);
        var config = TrainUpgradeConfig();
        maxSpeed = level.Func(value => Compounded(config.startSpeed, config.speedUpCoeficientInPercent, value));
        // The cast comes before the multiplication, so the limit moves in whole hundreds: with
        // start 20 and 20 percent, level 2 gives 28.8, cut to 28, hence 2800.
        maxWeight = level.Func(value => (int)Compounded(config.startMaxWeight, config.maxWeightUpCoeficientInPercent, value) * WeightUnit);
        speed = maxSpeed.MergeReactive(weight).Func(pair => SpeedUnder(pair.Item1, pair.Item2));
        KeepWeighing();
    }

    public void Upgrade() => level.Value++;

    /// <summary>The price of the next level; null at the highest.</summary>
    public IReadOnlyReactive<UpgradeConfig?> GetCurrentLevelConfig() => level.Func(TrainUpgradeConfig().engineUpgrades.ElementAtOrDefault);

    public IReadOnlyReactive<bool> IsMaxLevel() => GetCurrentLevelConfig().Func(price => price is null);

    public TrainUpgradeConfig TrainUpgradeConfig() => ServiceLocator.Require<GameConfigs>().trainUpgradeData;

    private static float Compounded(float start, float percent, int times) => start * MathF.Pow(1 + percent / 100, times);

    /// <summary>
    /// Reschedules itself, so new building weight reaches the speed within about two seconds.
    /// </summary>
    private void KeepWeighing()
    {
        weight.Value = BuildingManager.TotalBuildsMass;
        Tween.Delay(WeighingInterval, KeepWeighing);
    }

    /// <summary>
    /// Each 100 over the limit costs half a percent: 1000 over leaves 95 percent. The clamp ignores
    /// spare capacity and stops the loss at 45 percent.
    /// </summary>
    private float SpeedUnder(float topSpeed, float load) =>
        topSpeed * (1 - Math.Clamp((load - maxWeight.Value) / WeightUnit, 0, MostUnitsOver) * LossPerUnitOver);
}
