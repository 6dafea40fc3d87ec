namespace Ferrow.Reactive;

/// <summary>A value that can be read and followed. Every subscription lasts until its token is disposed.</summary>
public interface IReadOnlyReactive<T>
{
    T Value => GetValue();

    T GetValue();

    /// <summary>Delivers the current value to every subscriber, changed or not.</summary>
    void InvokeEvents();

    /// <summary>Follows <see cref="InvokeEvents"/> alone. Only lists offer this.</summary>
    IDisposable SubscribeOnForceInvoke(Action? onInvokedEvent);

    /// <summary>Calls the handler with the current value, then subscribes it.</summary>
    IDisposable SubscribeAndInvoke(Action<T> onChangedEvent);

    IDisposable Subscribe(Action<T> onChangedEvent);

    IDisposable Subscribe(Action? onChangedEvent) => Subscribe(_ => onChangedEvent?.Invoke());

    void UnsubscribeAll();

    /// <summary>Subscribes a handler of the previous and the new value. Lists do not offer this.</summary>
    IDisposable Buffer(Action<T, T> old_New) => throw new NotSupportedException("Not realized");
}
