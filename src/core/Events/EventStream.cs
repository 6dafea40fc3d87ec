namespace Ferrow.Events;

/// <summary>An event without a value. It delivers by the rules of <see cref="EventStream{T}"/>.</summary>
public class EventStream : IEventStream, IDisposable
{
    private readonly HandlerList<Action> actions = new();

    /// <summary>Subscribes for as long as the stream lives.</summary>
    public static EventStream operator +(EventStream a, Action? b)
    {
        a.actions.Add(b, once: false);
        return a;
    }

    public IDisposable Subscribe(Action? action) => actions.Subscribe(action, once: false);

    public void Invoke() => actions.Deliver(default(ValueTuple), static (action, _) => action());

    /// <summary>Ends every subscription. The stream stays usable.</summary>
    public void DisonnectAll() => actions.Clear();

    public void Dispose() => DisonnectAll();
}

/// <summary>
/// An event whose subscriptions end through their tokens. Handlers run at once, in the order subscribed, and may invoke
/// the stream again. One added during a delivery waits for the next; one removed during a delivery is skipped; one that
/// throws ends the delivery.
/// </summary>
public class EventStream<T> : IEventStream<T>, IDisposable
{
    private readonly HandlerList<Action<T>> actions = new();

    /// <summary>Subscribes for as long as the stream lives.</summary>
    public static EventStream<T> operator +(EventStream<T> a, Action<T>? b)
    {
        a.actions.Add(b, once: false);
        return a;
    }

    public IDisposable Subscribe(Action<T>? action) => actions.Subscribe(action, once: false);

    /// <summary>Subscribes until the end of the next delivery that completes.</summary>
    public IDisposable SubscribeOnce(Action<T>? action) => actions.Subscribe(action, once: true);

    public void Invoke(T value) => actions.Deliver(value, static (action, delivered) => action(delivered));

    /// <summary>Ends every subscription. The stream stays usable.</summary>
    public void DisonnectAll() => actions.Clear();

    public void Dispose() => DisonnectAll();
}
