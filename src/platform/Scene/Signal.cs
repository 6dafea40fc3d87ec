namespace Ventra.Scene;

/// <summary>
/// Listeners that run synchronously in the order added. A delivery reaches exactly those present when it began, and allocates nothing.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private protected THandler? Handlers { get; private set; }

    public int ListenerCount => Handlers?.GetInvocationList().Length ?? 0;

    public void Add(THandler listener) => Handlers = (THandler?)Delegate.Combine(Handlers, listener);

    /// <summary>Removes one occurrence of the listener, if there is one.</summary>
    public void Remove(THandler listener) => Handlers = (THandler?)Delegate.Remove(Handlers, listener);

    public void Clear() => Handlers = null;
}

/// <summary>An event that is an object, so that templates can wire it and tools can be handed it.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Invoke() => Handlers?.Invoke();
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Handlers?.Invoke(value);
}
