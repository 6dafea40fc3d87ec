namespace Ferrow.Stats;

/// <summary>A stat's value and the bound at which it cannot improve any further.</summary>
[Serializable]
public struct StatInfo
{
    public float value;
    public float limitation;
    public StatUpgradeType upgradeType;

    public readonly bool IsDownGrade => upgradeType == StatUpgradeType.Downgrade;

    public readonly bool isMax => IsDownGrade ? value <= limitation : value >= limitation;
}
