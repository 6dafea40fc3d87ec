namespace Ferrow.Stats;

/// <summary>Marks a float, int or <see cref="StatInfo"/> field as one stat of the set numbered <paramref name="index"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StatAttribute(StatType statType, int index = 0) : Attribute
{
    public readonly StatType statType = statType;
    public readonly int index = index;
}

/// <summary>Marks a <see cref="StatsContainer"/> field as part of the set numbered <paramref name="index"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ObjectStats(int index = 0) : Attribute
{
    public readonly int index = index;
}

/// <summary>A marker for callers to name among those that gathering skips.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UpgradeIgnore : Attribute;
