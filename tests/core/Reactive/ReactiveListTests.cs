/*
 * Fixes which events ReactiveList raises, in what order, and how lists and values derived from it
 * follow. The first test runs each named entry of Operations against a fresh "ab" and compares a
 * text log. The others change a source list and then read its mirrors, some of which catch up
 * fully only when InvokeEvents is called on the source.
 */
namespace Norvik.Tests.Core;

public class ReactiveListTests
{
    private static readonly Dictionary<string, Action<ReactiveList<char>>> Operations = new()
    {
        ["add"] = list => list.Add('x'),
        ["add through the interface"] = list => ((ICollection<char>)list).Add('x'),
        ["add a present one"] = list => list.AddIfNotContains('a'),
        ["insert"] = list => list.Insert(0, 'x'),
        ["replace"] = list => list[1] = 'x',
        ["replace by the same"] = list => list[1] = 'b',
        ["remove at"] = list => list.RemoveAt(0),
        ["remove"] = list => list.Remove('a'),
        ["remove an absent one"] = list => list.Remove('x'),
        ["remove all"] = list => list.RemoveAll(_ => true),
        ["set"] = list => list.SetValue(['x']),
        ["announce"] = list => list.InvokeEvents(),
        ["update silently"] = list => list.UpdateFromWithoutNotification("xy", notificationAfterCompleting: true),
        ["resize"] = list => list.Resize(5),
        ["change the copy"] = list => list.Value.Clear(),
    };

    /// <summary>Each event is noted with what its handler finds in the list, which starts as "ab".</summary>
    [Theory]
    [InlineData("add", "Added x2 abx, [abx]")]
    [InlineData("add through the interface", "Added x2 abx, [abx]")]
    [InlineData("add a present one", "")]
    [InlineData("insert", "Added x0 xab, [xab]")]
    [InlineData("replace", "Replace x1 ax, [ax]")]
    [InlineData("replace by the same", "")]
    [InlineData("remove at", "Removed a0 ab, [b]")]
    [InlineData("remove", "Removed a0 b, [b]")]
    [InlineData("remove an absent one", "")]
    [InlineData("remove all", "Removed b1 ab, [a], Removed a0 a, []")]
    [InlineData("set", "Removed a0 ab, [b], Removed b0 b, [], Added x0 x, [x]")]
    [InlineData("announce", "None a0 ab, None b1 ab, [ab], forced")]
    [InlineData("update silently", "[xy]")]
    [InlineData("resize", "")]
    [InlineData("change the copy", "")]
    public void Each_operation_announces_its_steps(string operation, string expected)
    {
        var list = "ab".ToReactiveList();
        var events = new List<string>();
        // The list is read inside the handler, so the log shows whether an event comes before or
        // after the change. RemoveAt announces while "ab" is still whole, Remove only once "b" is
        // left. RemoveAll works from the end and raises a whole-list event after each item.
        list.SubscribeForEach((item, type, index) => events.Add($"{type} {item}{index} {string.Concat(list)}"));
        list.Subscribe(whole => events.Add($"[{string.Concat(whole)}]"));
        list.SubscribeOnForceInvoke(() => events.Add("forced"));

        Operations[operation](list);

        Assert.Equal(expected, string.Join(", ", events));
    }

    [Fact]
    public void A_different_value_with_the_same_hash_code_is_stored()
    {
        var list = new ReactiveList<long> { 0 };

        // The hash of a long is its two halves combined by XOR, so -1 and 0 both give 0; a change
        // test based on hash codes would drop this write.
        list[0] = -1;

        Assert.Equal(-1, list[0]);
    }

    [Fact]
    public void A_filtered_mirror_follows_additions_at_once_and_changes_in_place_when_announced()
    {
        Reactive<int> a = new(1), b = new(0), c = new(3);
        var slots = new ReactiveList<Reactive<int>> { a, b, c };
        var filled = slots.FindAllReactive(slot => slot.value > 0);

        slots.Insert(0, new Reactive<int>(4));
        slots.Remove(c);
        b.value = 2;
        // The mirror starts as 1, 3. The insert is appended rather than placed in front, and the
        // removal takes out 3. Setting b to 2 raises no event on the list itself, so b stays out
        // although it now passes the filter.
        Assert.Equal([1, 4], filled.Select(slot => slot.value));

        slots.InvokeEvents();
        filled.Dispose();
        slots.Clear();
        // The announcement brought in b and restored the order of the source. Since the mirror was
        // disposed before Clear, it keeps its items.
        Assert.Equal([4, 1, 2], filled.Select(slot => slot.value));
    }

    [Fact]
    public void A_filtered_mirror_takes_in_a_replacement_at_once_but_lets_go_of_the_replaced_only_when_announced()
    {
        var source = "abc".ToReactiveList();
        var mirror = source.FindAllReactive(letter => letter is not ('b' or 'f'));

        source[1] = 'e';
        source[2] = 'f';
        // "e" passes the filter and goes where it belongs, while "f" does not, so nothing is put
        // in and the old "c" stays until the announcement.
        Assert.Equal("ace", string.Concat(mirror));

        source.InvokeEvents();
        Assert.Equal("ae", string.Concat(mirror));
    }

    [Fact]
    public void A_filtered_mirror_stores_a_held_replacement_again_which_only_a_null_announces()
    {
        var source = new ReactiveList<string?> { "a", null, "b" };
        var mirror = source.FindAllReactive(_ => true);
        var seen = new List<(string?, CollectionEventType, int)>();
        using var token = mirror.SubscribeForEach((item, type, index) => seen.Add((item, type, index)));

        // The mirror already holds "a" at index 0, so it writes it there again, which is no change
        // and stays silent. The null below is likewise rewritten at index 1, but writing null over
        // null does raise Replace. The "b" that was replaced stays in the mirror.
        source[2] = "a";
        source[0] = null;

        Assert.Equal([(null, CollectionEventType.Replace, 1)], seen);
        Assert.Equal(["a", null, "b"], mirror);
    }

    [Fact]
    public void Mapped_mirrors_and_derived_values_stay_in_step_with_their_source()
    {
        var source = new ReactiveList<int> { 1, 2, 3 };
        var doubled = source.SelectReactive(n => n * 2);
        var joined = new[] { 0 }.ConcatReactive(source, (head, tail) => [.. head, .. tail]);
        var firstLarge = source.FindReactive(n => n > 4);
        var anyLarge = source.AnyReactive(n => n > 4);
        var allLarge = source.AllReactive(n => n > 4);

        source.Insert(1, 5);
        source[0] = 7;
        source.Remove(2);
        // The source has gone from 1, 2, 3 through 1, 5, 2, 3 and 7, 5, 2, 3 to 7, 5, 3.
        Assert.Equal([14, 10, 6], doubled);
        Assert.Equal([0, 7, 5, 3], joined);
        Assert.Equal((7, true, false), (firstLarge.Value, anyLarge.Value, allLarge.Value));

        source.Clear();
        Assert.Empty(doubled);
        // On an empty source nothing is found, which gives the default 0, and "all" holds because
        // no item contradicts it.
        Assert.Equal((0, false, true), (firstLarge.Value, anyLarge.Value, allLarge.Value));
    }

    [Fact]
    public void A_resizing_mirror_holds_its_source_at_the_size_too()
    {
        var source = "a".ToReactiveList();
        var mirror = source.ResizeReactive(3, 'z');

        source.Add('b');

        // Making the mirror had already padded the source to "azz", so "b" landed at index 3 and
        // was cut off again. Had the padding waited for the Add, "b" would have stayed at index 1.
        Assert.Equal("azz azz", $"{string.Concat(source)} {string.Concat(mirror)}");
    }
}
