/*
 * Checks two string helpers by tables of input and result, and the wait for a scene load by
 * stepping a headless host around a fake load whose progress the test sets by hand.
 */
using Ferrow.Stats;
using Ventra.Assets;

namespace Norvik.Tests.Framework;

public class SmallToolsTests
{
    /// <summary>
    /// Wrong case and a numeric string both count as unknown, and ToEnum then falls back to Damage
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Speed", true, StatType.Speed)]
    [InlineData("speed", false, StatType.Damage)]
    [InlineData("1", false, StatType.Damage)]
    public void Only_an_exact_name_is_an_enum_value(string text, bool known, StatType value) =>
        Assert.Equal((known, value), (text.TryConvertToEnum<StatType>(), text.ToEnum<StatType>()));

    [Theory]
    [InlineData("IronOre", "Iron Ore")]
    [InlineData("HUD", "H U D")]
    [InlineData("", "")]
    public void A_name_is_split_before_every_capital(string name, string expected) => Assert.Equal(expected, name.SplitCamelCase());

    [Fact]
    public void A_load_is_held_back_until_it_is_ready_and_its_action_runs_once_when_it_is_done()
    {
        using var host = HeadlessHost.Start();
        var load = new Load { MayActivate = true };
        var calls = 0;

        load.OnComplete(() => calls++);
        host.Step(3);
        Assert.Equal((false, 0), (load.MayActivate, calls));

        load.Progress = 0.9f;
        host.Step(3);
        Assert.Equal(1, calls);
        Assert.Null(Stage.Find<RoutineRunner>());
    }

    private sealed class Load : ILoadOperation
    {
        /// <summary>
        /// Needs both halves, so the load ends only after the waiting code, having cleared
        /// MayActivate, sets it again at 0.9.
        /// </summary>
        public bool IsDone => MayActivate && Progress >= 0.9f;

        public float Progress { get; set; }

        public bool MayActivate { get; set; }
    }
}
