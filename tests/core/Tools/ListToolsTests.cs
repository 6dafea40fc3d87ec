/*
 * Pins the edge cases of the list extensions: resizing, sorting by key and picking by weight. The
 * tests that draw at random start a HeadlessHost first, the others are plain calculations.
 */
namespace Norvik.Tests.Core;

public class ListToolsTests
{
    /// <summary>
    /// A negative size empties the list. Growing from two to four calls the factory with 0 and 1,
    /// which count the added elements, not their places 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(-1, new int[0])]
    [InlineData(1, new[] { 7 })]
    [InlineData(4, new[] { 7, 8, 0, 1 })]
    public void Resizing_works_at_the_end_and_numbers_new_elements_from_zero(int size, int[] expected) =>
        Assert.Equal(expected, new List<int> { 7, 8 }.Resize(size, added => added));

    [Fact]
    public void Sorting_puts_the_highest_key_first_and_keeps_the_order_of_ties() =>
        Assert.Equal(["b5", "d5", "a2", "c2"], new[] { "a2", "b5", "c2", "d5" }.SortWith(text => text[1]));

    [Fact]
    public void Negative_weights_are_raised_until_the_least_is_one()
    {
        using var host = HeadlessHost.Start();
        float[] weights = [-2, 0, 3];

        // The weights -2, 0 and 3 are raised by 3 to 1, 3 and 6, so 10,000 draws give about 1000,
        // 3000 and 6000. Rounding to thousands absorbs the scatter.
        var picks = Enumerable.Range(0, 10_000).CountBy(_ => weights.GetRandom(weight => weight)).OrderBy(pick => pick.Key);

        Assert.Equal([1, 3, 6], picks.Select(pick => Math.Round(pick.Value / 1000.0)));
    }

    [Fact]
    public void Several_picks_never_repeat_and_leave_the_list_alone()
    {
        using var host = HeadlessHost.Start();
        List<int> list = [1, 2, 3, 4];

        Assert.Equal(list, list.GetRandoms(10)!.Order());
        Assert.Equal(list, list.GetRandoms(weight => weight, 10).Order());
        Assert.Equal([1, 2, 3, 4], Enumerable.Range(0, 200).Select(_ => list.GetRandoms(weight => weight).Count).Distinct().Order());
        Assert.Equal(3, list.GetRandomsWithMaxSeed(weight => weight, "abc", 1, 4).Count);
        Assert.Equal([1, 2, 3, 4], list);
        Assert.Null(new List<int>().GetRandoms(1));
        // Only one element has a weight, so the second pick has nothing to choose from and throws,
        // whereas asking for 10 of 4 above just gives all four.
        Assert.Equal("Weight exception", Assert.Throws<InvalidOperationException>(() => list.GetRandoms(n => n == 1 ? 1 : 0, 2)).Message);
    }
}
