using System.Reflection;

namespace Ferrow.Stats;

/// <summary>Numeric characteristics by type. Where a type is listed twice, the first entry counts.</summary>
/// <param name="stats">The list to use, which is not copied.</param>
[Serializable]
public class StatsContainer(List<Stat> stats)
{
    public List<Stat> stats = stats;

    public StatsContainer()
        : this([])
    {
    }

    public IEnumerable<Stat> Stats => stats;

    /// <summary>The stat's value. An absent stat reads 0, and setting it to 0 leaves it absent.</summary>
    public float this[StatType statType]
    {
        get => GetStat(statType)?.info.value ?? 0;
        set
        {
            if (GetStat(statType) is { } stat)
            {
                stat.info.value = value;
            }
            else if (value != 0)
            {
                stats.Add(new Stat(new StatInfo { value = value }, statType));
            }
        }
    }

    public static StatsContainer operator +(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x + y);

    public static StatsContainer operator -(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x - y);

    public static StatsContainer operator *(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x * y);

    public static StatsContainer operator /(StatsContainer a, StatsContainer b) => Calculate(a, b, (x, y) => x / y);

    /// <summary>Combines the values of every type into a new container. Limitations are not carried over.</summary>
    public static StatsContainer Calculate(StatsContainer stats1, StatsContainer stats2, Func<float, float, float> stat1_Stat2)
    {
        var result = new StatsContainer();
        foreach (var type in EnumTools.GetValues<StatType>())
        {
            result[type] = stat1_Stat2(stats1[type], stats2[type]);
        }

        return result;
    }

    /// <summary>Gathers the marked fields of <typeparamref name="T"/>, except those that carry one of the given attributes.</summary>
    public static StatsContainer GetValuesFrom<T>(T t, int index = 0, params Type[] ignoreTypes) => Gather(t, index, null, ignoreTypes);

    /// <summary>Gathers only the marked fields of <typeparamref name="T"/> that carry one of the given attributes.</summary>
    public static StatsContainer GetTargetValuesFrom<T>(T t, int index = 0, params Type[] targetTypes) =>
        Gather(t, index, targetTypes, null);

    public static Stat? GetStatFrom<T>(T t, StatType statType, int index = 0) => Gather(t, index, null, null).GetStat(statType);

    public Stat? GetStat(StatType type) => stats.Find(stat => stat.type == type);

    /// <summary>Replaces the type's entry where it stands, or appends one.</summary>
    public void SetStatInfo(StatInfo stat, StatType type)
    {
        var entry = new Stat(stat, type);
        var position = stats.FindIndex(other => other.type == type);
        if (position >= 0)
        {
            stats[position] = entry;
        }
        else
        {
            stats.Add(entry);
        }
    }

    private static StatsContainer Gather<T>(T t, int index, Type[]? targetTypes, Type[]? ignoreTypes)
    {
        var result = new StatsContainer();
        foreach (var field in CommonTools.GetMarkedFields(typeof(T), targetTypes, ignoreTypes))
        {
            var value = field.GetValue(t);
            if (field.GetCustomAttribute<StatAttribute>() is { } marker && marker.index == index && !result.TrySet(marker.statType, value))
            {
                ReportWrongType(field, value);
            }

            if (field.GetCustomAttribute<ObjectStats>()?.index != index)
            {
                continue;
            }

            if (value is StatsContainer container)
            {
                result += container;
            }
            else
            {
                ReportWrongType(field, value);
            }
        }

        return result;
    }

    private static void ReportWrongType(FieldInfo field, object? value) =>
        Log.Error($"Stat by field name: {field.Name} has not correct type: {value?.GetType().Name ?? "null"}");

    private bool TrySet(StatType type, object? value)
    {
        switch (value)
        {
            case float or int:
                this[type] = Convert.ToSingle(value);
                return true;
            case StatInfo info:
                SetStatInfo(info, type);
                return true;
            default:
                return false;
        }
    }
}
