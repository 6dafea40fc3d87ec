namespace Ferrow.Stats;

/// <summary>Whether a stat improves by rising or by falling.</summary>
public enum StatUpgradeType
{
    Upgrade = 0,
    Downgrade = 1,
}
