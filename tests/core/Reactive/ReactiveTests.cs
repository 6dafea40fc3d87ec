/*
 * Pins down when a Reactive value notifies, what counts as a change, and how mapped and merged
 * views pass notifications on. Most tests log what the handlers receive and compare the full
 * sequence, so an extra or repeated delivery fails as surely as a missing one.
 */
namespace Norvik.Tests.Core;

public class ReactiveTests
{
    [Fact]
    public void Only_a_change_or_a_forced_delivery_reaches_subscribers()
    {
        var number = new Reactive<int>(5);
        var pairs = new List<(int, int)>();
        number.Buffer((old, now) => pairs.Add((old, now)));

        number.InvokeEvents();
        number.value = 5;
        number.value = 7;
        number.InvokeEvents();
        number.UnsubscribeAll();
        number.value = 9;

        // The forced delivery before any change pairs the value with the default 0. Setting 5
        // again adds nothing, and the second forced one repeats the last pair.
        Assert.Equal([(0, 5), (5, 7), (5, 7)], pairs);
        Assert.Equal(7, number.PrevValue);
    }

    [Fact]
    public void Each_type_has_its_own_idea_of_a_change()
    {
        // Starts from one value, sets the other and tells whether a subscriber was called.
        static bool Changes<T>(T from, T to)
        {
            var reactive = new Reactive<T>(from);
            var changed = false;
            reactive.Subscribe(() => changed = true);
            reactive.value = to;
            return changed;
        }

        Assert.False(Changes(float.NaN, float.NaN));
        Assert.False(Changes(0f, -0f));
        Assert.False(Changes<object?>(null, null));
        Assert.False(Changes("aa", new string('a', 2)));
        Assert.True(Changes(new object(), null));
        // A bare NaN equals itself here, but a vector of NaN does not and notifies each time it is
        // set.
        Assert.True(Changes(new Vector2(float.NaN), new Vector2(float.NaN)));
    }

    [Fact]
    public void A_set_inside_a_delivery_is_delivered_before_the_outer_one_goes_on()
    {
        var text = new Reactive<string>("start");
        var calls = new List<string>();
        text.Subscribe(now =>
        {
            calls.Add("a" + now);
            // Setting "X" calls this handler again, where the same assignment is no longer a
            // change; that ends the recursion.
            text.value = "X";
        });
        text.SubscribeAndInvoke(now => calls.Add("b" + now));

        text.value = "Y";

        // The outer delivery still hands "Y" to the second handler after "X", so the last value a
        // handler hears need not be the current one.
        Assert.Equal(["bstart", "aY", "aX", "bX", "bY"], calls);
        Assert.Equal(("Y", "X"), (text.PrevValue, text.value));
    }

    [Fact]
    public void A_mapped_view_repeats_equal_results_until_its_token_is_disposed()
    {
        var level = new Reactive<int>(1);
        var isTop = level.Func(now => now >= 3);
        var seen = new List<bool>();
        var token = isTop.SubscribeAndInvoke(seen.Add);

        level.value = 2;
        token.Dispose();
        level.value = 3;

        // Going from 1 to 2 leaves the result false, yet it is delivered again: the view does not
        // filter repeats. Its Value can still be read after the token is gone.
        Assert.Equal([false, false], seen);
        Assert.True(isTop.Value);
    }

    [Fact]
    public void A_merged_pair_delivers_a_change_twice_and_a_repeat_once_until_disposed()
    {
        var number = new Reactive<int>(1);
        var letter = new Reactive<char>('x');
        var pair = number.MergeReactive(letter);
        var seen = new List<(int, char)>();
        pair.SubscribeAndInvoke(seen.Add);

        number.value = 2;
        letter.InvokeEvents();
        pair.Dispose();
        letter.value = 'y';

        // The first entry comes from subscribing, the next two from the one change of number, and
        // the last from the forced delivery of letter.
        Assert.Equal([(1, 'x'), (2, 'x'), (2, 'x'), (2, 'x')], seen);
    }

    [Fact]
    public void A_value_comes_back_from_its_json()
    {
        using var host = HeadlessHost.Start();
        var json = new Reactive<int>(5).ToJson();

        // The receiver starts at 3, so only a value really read from the JSON can give 5.
        Assert.Equal(5, new Reactive<int>(3).FromJson(json).Value);
        Assert.Equal(["{\"Value\":5}"], host.TakeErrors());
    }

    [Fact]
    public void Deliveries_allocate_nothing()
    {
        var offset = new Reactive<Vector2>();
        var index = new Reactive<int>();
        var list = new ReactiveList<int> { 0 };
        var calls = 0;
        offset.MergeReactive(index.Func(now => now + 1)).Subscribe(() => calls++);
        list.SubscribeForEach((_, _, _) => calls++);
        list.Subscribe(() => calls++);

        long Allocated(int step)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            offset.value = new Vector2(step);
            index.value = step;
            list[0] = step;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up round, so that one-time costs of the first deliveries are not measured. The
        // steps must differ from each other and from the initial 0, or the setters would notify
        // nobody.
        Allocated(1);

        Assert.Equal(0, Allocated(2));
        // Each round makes 6 calls: two for each half of the merged pair, and one for each of the
        // two list subscriptions.
        Assert.Equal(12, calls);
    }
}
