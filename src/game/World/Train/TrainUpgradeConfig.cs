using Norvik.Items.Crafting;

namespace Norvik.World.Train;

public class TrainUpgradeConfig : DataAsset
{
    public UpgradeConfig? trankRepair;

    /// <summary>Element i is the price of going from level i to the next.</summary>
    public List<UpgradeConfig> trankUpgrades = [];

    /// <inheritdoc cref="trankUpgrades"/>
    public List<UpgradeConfig> engineUpgrades = [];

    /// <summary>In hundreds of the building parts' mass units.</summary>
    public float startMaxWeight = 20;

    public float startSpeed = 8;

    /// <summary>Gain per level, compounded.</summary>
    public float speedUpCoeficientInPercent = 20;

    /// <inheritdoc cref="speedUpCoeficientInPercent"/>
    public float maxWeightUpCoeficientInPercent = 20;
}
