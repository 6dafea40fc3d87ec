namespace Ferrow.Reactive;

/// <summary>
/// A value that tells its subscribers of every change before the setter returns. Setting an equal value does nothing.
/// A set made by a subscriber is delivered in full inside the delivery that caused it.
/// </summary>
/// <remarks>The names and the order of the stored fields are part of the save format.</remarks>
[Serializable]
public class Reactive<T> : IReactive<T>
{
    protected T _value = default!;
    protected int lastSetedHash;

    [NonSerialized]
    protected EventStream<(T, T)>? _eventStream;

    private T prevValue = default!;

    public Reactive()
    {
    }

    public Reactive(T value)
    {
        _value = value;
    }

    public virtual T value
    {
        get => _value;
        set
        {
            if (AreEqual(value, _value))
            {
                return;
            }

            prevValue = _value;
            _value = value;
            InvokeEvents();
            lastSetedHash = _value is null ? 0 : EqualityComparer<T>.Default.GetHashCode(_value);
        }
    }

    /// <summary>The same as <see cref="value"/>, under the name that the read-only face gives it.</summary>
    public T Value
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>What the last change replaced; the type's default before any change.</summary>
    public T PrevValue => prevValue;

    protected EventStream<(T, T)> eventStream => _eventStream ??= new EventStream<(T, T)>();

    public T GetValue() => value;

    public void SetValue(T value) => this.value = value;

    public void ClearPrev() => prevValue = default!;

    public void InvokeEvents() => _eventStream?.Invoke((prevValue, value));

    public virtual IDisposable Subscribe(Action<T> onChangedEvent)
    {
        ArgumentNullException.ThrowIfNull(onChangedEvent);
        return eventStream.Subscribe(change => onChangedEvent(change.Item2));
    }

    public IDisposable Subscribe(Action? onChangedEvent) => Subscribe(_ => onChangedEvent?.Invoke());

    public IDisposable SubscribeAndInvoke(Action<T> onChangedEvent)
    {
        onChangedEvent(value);
        return Subscribe(onChangedEvent);
    }

    public IDisposable Buffer(Action<T, T> old_New)
    {
        ArgumentNullException.ThrowIfNull(old_New);
        return eventStream.Subscribe(change => old_New(change.Item1, change.Item2));
    }

    public IDisposable SubscribeOnForceInvoke(Action? onInvokedEvent) => throw new NotImplementedException();

    public void UnsubscribeAll() => _eventStream?.DisonnectAll();

    private static bool AreEqual(T a, T b)
    {
        // Vectors compare as their operator does: one that holds a NaN equals nothing.
        return typeof(T) == typeof(Vector2) ? (Vector2)(object)a! == (Vector2)(object)b! : EqualityComparer<T>.Default.Equals(a, b);
    }
}
