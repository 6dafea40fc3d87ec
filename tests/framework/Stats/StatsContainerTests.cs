/*
 * Tests a container that holds at most one entry for each stat type, in arithmetic, in assignment
 * and in gathering from the marked fields of an object. Weapon provides those fields, in each
 * supported shape and one wrong one. Only the gathering test starts a host, because it reads the
 * logged errors.
 */
using Ferrow.Stats;

namespace Norvik.Tests.Framework;

public class StatsContainerTests
{
    [Fact]
    public void Arithmetic_goes_type_by_type_and_drops_zero_results()
    {
        // Damage comes to 2 - 2 = 0 and disappears, while Speed, present on one side only, is kept
        // as 1.
        var sum = new StatsContainer { [StatType.Damage] = 2 } + new StatsContainer { [StatType.Damage] = -2, [StatType.Speed] = 1 };

        var stat = Assert.Single(sum.Stats);
        Assert.Equal((StatType.Speed, 1f), (stat.type, stat.info.value));
    }

    [Fact]
    public void Setting_a_value_keeps_the_entry_s_limitation()
    {
        var stats = new StatsContainer();
        // For a downgrade the limitation is a lower bound: 12 has not reached 10, but 4 has. The
        // final check therefore fails if the assignment below loses the limitation or the upgrade
        // type.
        stats.SetStatInfo(new StatInfo { value = 12, limitation = 10, upgradeType = StatUpgradeType.Downgrade }, StatType.Damage);
        Assert.False(stats.GetStat(StatType.Damage)!.info.isMax);

        stats[StatType.Damage] = 4;

        Assert.True(Assert.Single(stats.Stats).info.isMax);
    }

    [Fact]
    public void Gathering_takes_the_marked_fields_of_one_set_and_reports_a_wrong_type()
    {
        using var host = HeadlessHost.Start();
        static float[] Values(StatsContainer stats) => [.. stats.Stats.Select(stat => stat.info.value)];

        // Damage is 4 from the field plus 1 from the bonus container. The values follow the order
        // of the entries, and mana is absent because it belongs to set 1.
        Assert.Equal([5, 2, 7], Values(StatsContainer.GetValuesFrom(new Weapon())));
        // The same attribute type leaves out the marked speed field here and selects nothing else
        // in the next call.
        Assert.Equal([5, 7], Values(StatsContainer.GetValuesFrom(new Weapon(), 0, typeof(UpgradeIgnore))));
        Assert.Equal([2], Values(StatsContainer.GetTargetValuesFrom(new Weapon(), 0, typeof(UpgradeIgnore))));

        // A field of an unsupported type yields null and one logged error, without an exception.
        Assert.Null(StatsContainer.GetStatFrom(new Weapon(), StatType.Mana, index: 1));
        Assert.Equal(["Stat by field name: mana has not correct type: String"], host.TakeErrors());
    }

    private sealed class Weapon
    {
        [Stat(StatType.Damage)]
        public int damage = 4;

        [Stat(StatType.Speed), UpgradeIgnore]
        public float speed = 2;

        [ObjectStats]
        public StatsContainer bonus = new() { [StatType.Damage] = 1 };

        [Stat(StatType.Defense)]
        public StatInfo defense = new() { value = 7 };

        /// <summary>
        /// Its index keeps it out of set 0, so the earlier calls pass without an error.
        /// </summary>
        [Stat(StatType.Mana, index: 1)]
        public string mana = "plenty";
    }
}
