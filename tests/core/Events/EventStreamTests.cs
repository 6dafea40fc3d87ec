/*
 * Pins down the delivery order of EventStream when handlers subscribe, unsubscribe, nest, throw or
 * dispose the stream during a delivery. Handlers write their name and the delivered number to
 * calls, and each test compares the whole log. xUnit makes a new instance for each test, so stream
 * and calls start empty.
 */
namespace Norvik.Tests.Core;

public class EventStreamTests
{
    private readonly EventStream<int> stream = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_delivery_skips_handlers_that_left_and_those_that_joined_while_it_ran()
    {
        var leaving = new Connections();
        leaving += stream.Subscribe(n =>
        {
            calls.Add($"a{n}");
            // Drops this handler and "c", which has not yet run in this delivery and so never
            // does. "new" joins too late for 1 and is first called for 2.
            leaving.DisconnectAll();
            stream.Subscribe(Note("new"));
        });
        stream.Subscribe(null);
        stream.Subscribe(Note("b"));
        leaving += stream.Subscribe(Note("c"));

        stream.Invoke(1);
        stream.Invoke(2);

        Assert.Equal(["a1", "b1", "b2", "new2"], calls);
    }

    [Fact]
    public void A_nested_delivery_ends_first_and_uses_up_the_one_shot_handlers()
    {
        stream.Subscribe(n =>
        {
            calls.Add($"a{n}");
            if (n == 1)
            {
                // The inner delivery of 2 runs through all the handlers and spends "once", so the
                // outer one goes on with "b1" alone.
                stream.Invoke(2);
            }
        });
        stream.SubscribeOnce(Note("once"));
        stream.Subscribe(Note("b"));

        stream.Invoke(1);

        Assert.Equal(["a1", "a2", "once2", "b2", "b1"], calls);
    }

    [Fact]
    public void A_token_removes_the_earliest_equal_subscription_and_only_one()
    {
        var repeated = Note("a");
        stream.Subscribe(repeated);
        stream.Subscribe(Note("b"));
        var later = stream.Subscribe(repeated);

        // The list is a, b, a. Disposing the later token takes out the first a, which leaves b
        // before a; the second Dispose must not remove the other one.
        later.Dispose();
        later.Dispose();
        stream.Invoke(1);

        Assert.Equal(["b1", "a1"], calls);
    }

    [Fact]
    public void A_failing_handler_ends_the_delivery_and_keeps_one_shot_handlers_for_the_next()
    {
        stream.SubscribeOnce(Note("once"));
        var failing = stream.Subscribe(_ => throw new InvalidOperationException());
        stream.Subscribe(Note("b"));

        Assert.Throws<InvalidOperationException>(() => stream.Invoke(1));
        failing.Dispose();
        stream.Invoke(2);
        stream.Invoke(3);

        // The exception kept "b" from seeing 1 and left "once" subscribed although it had run, so
        // it runs again for 2 and is then spent.
        Assert.Equal(["once1", "once2", "b2", "b3"], calls);
    }

    [Fact]
    public void Disposing_a_stream_from_a_handler_ends_the_delivery_and_leaves_it_usable()
    {
        var plain = new EventStream();
        plain += plain.Dispose;
        plain += () => calls.Add("dropped");

        plain.Invoke();
        plain.Subscribe(() => calls.Add("later"));
        plain.Invoke();

        Assert.Equal(["later"], calls);
    }

    /// <summary>
    /// Each call returns a new delegate that is equal to no other, even for the same name. A test
    /// that needs equal handlers must keep one and pass it twice.
    /// </summary>
    private Action<int> Note(string name) => n => calls.Add($"{name}{n}");
}
