namespace Ferrow.Stats;

/// <summary>One entry of a <see cref="StatsContainer"/>.</summary>
[Serializable]
public class Stat
{
    public StatType type;
    public StatInfo info;

    public Stat()
    {
    }

    public Stat(StatInfo statInfo, StatType statType)
    {
        info = statInfo;
        type = statType;
    }
}
