/*
 * Pins the numbers derived from a text key to exact values and checks chances by how often they
 * hold. The keyed functions depend on their arguments alone and need no host. The chance test
 * draws from the shared random source, so it starts one.
 */
namespace Norvik.Tests.Core;

public class RandomToolsTests
{
    /// <summary>
    /// The fraction for "abc" is 0.74643666 and is scaled to the range: between 1 and 4 it gives 1
    /// + 0.74643666 * 3 = 3.23931.
    /// </summary>
    [Theory]
    [InlineData("abc", 0, 1, 0.74643666f)]
    [InlineData("abc", 0, 100, 74.64367f)]
    [InlineData("abc", 1, 4, 3.23931f)]
    [InlineData("", 0, 1, 0.26081377f)]
    public void A_key_gives_the_value_that_saved_worlds_rely_on(string key, float min, float max, float expected) =>
        Assert.Equal(expected, RandomTools.RangeDeterministic(key, min, max));

    [Fact]
    public void A_key_s_hash_code_is_the_start_of_its_digest() =>
        Assert.Equal(unchecked((int)0x98500190), RandomTools.GetDeterministicHashCode("abc"));

    [Theory]
    [InlineData("abc", 0.886832237f)]
    [InlineData("a", 0.757849574f)]
    public void A_key_s_fraction_is_the_first_draw_of_the_subtractive_generator(string key, float expected) =>
        Assert.Equal(expected, RandomTools.Range01Deterministic(key));

    /// <summary>
    /// At 1 in 100, 20,000 tries should hold 200 times with a standard deviation of about 14, so
    /// 150 to 250 leaves over three deviations each way. 0 and 100 must be exact.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 150, 250)]
    [InlineData(99, 19_750, 19_850)]
    [InlineData(100, 20_000, 20_000)]
    public void A_chance_of_n_holds_n_times_in_a_hundred(int chance, int least, int most)
    {
        using var host = HeadlessHost.Start();
        var (held, invoked) = (0, 0);

        for (var i = 0; i < 20_000; i++)
        {
            held += RandomTools.GetChance(chance) ? 1 : 0;
            RandomTools.InvokWithChance(() => invoked++, chance);
        }

        Assert.InRange(held, least, most);
        Assert.InRange(invoked, least, most);
    }
}
