namespace Ferrow.Reactive;

/// <summary>
/// A list that announces each element it gains, loses or replaces, and after each such step itself as a whole.
/// Changes made through a reference of type <see cref="List{T}"/> are silent.
/// </summary>
public class ReactiveList<T> : List<T>, IReactiveList<T>
{
    [NonSerialized]
    private readonly Signal _forceInvoke = new();

    [NonSerialized]
    private Signal<(T Item, CollectionEventType Type, int Index)>? _eventsForEach;

    [NonSerialized]
    private Signal<List<T>>? _eventStream;

    /// <summary>A fresh copy at every read; the events hand out the live list.</summary>
    public List<T> Value => GetValue();

    /// <summary>Setting an element to an equal one does nothing, unless that is null.</summary>
    public new T this[int index]
    {
        get => base[index];
        set
        {
            if (value is not null && EqualityComparer<T>.Default.Equals(value, base[index]))
            {
                return;
            }

            base[index] = value;
            Announce(value, CollectionEventType.Replace, index);
        }
    }

    public new void Add(T item) => Insert(Count, item);

    public new void Insert(int index, T item)
    {
        base.Insert(index, item);
        Announce(item, CollectionEventType.Added, index);
    }

    public new void AddRange(IEnumerable<T> collection)
    {
        foreach (var item in collection)
        {
            Add(item);
        }
    }

    public bool AddIfNotContains(T element) => ListTools.AddIfNotContains(this, element);

    /// <summary>Announces the element while it is still in the list.</summary>
    public new void RemoveAt(int index)
    {
        var item = base[index];
        AnnounceElement(item, CollectionEventType.Removed, index);
        base.RemoveAt(index);
        AnnounceList();
    }

    /// <summary>Announces the element after it has left the list.</summary>
    public new bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        base.RemoveAt(index);
        Announce(item, CollectionEventType.Removed, index);
        return true;
    }

    /// <summary>Removes from the back, one announced step per element.</summary>
    public new void RemoveAll(Predicate<T> condition)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (i < Count && condition(base[i]))
            {
                RemoveAt(i);
            }
        }
    }

    /// <summary>Removes from the front, one announced step per element.</summary>
    public new void Clear()
    {
        for (var left = Count; left > 0 && Count > 0; left--)
        {
            RemoveAt(0);
        }
    }

    public List<T> GetValue() => [.. this];

    /// <summary>Clears the list and then adds the elements of <paramref name="value"/>, which must not be this list.</summary>
    public void SetValue(List<T>? value)
    {
        Clear();
        if (value is not null)
        {
            AddRange(value);
        }
    }

    /// <summary>Announces elements that were changed in place: each element, the whole list, then the forced event.</summary>
    public void InvokeEvents()
    {
        for (var i = 0; i < Count; i++)
        {
            AnnounceElement(base[i], CollectionEventType.None, i);
        }

        AnnounceList();
        _forceInvoke.Invoke();
    }

    public void AddWithoutNotification(T item) => base.Add(item);

    public void AddRangeWithoutNotification(IEnumerable<T> collection, bool notificationAfterCompleting)
    {
        base.AddRange(collection);
        AnnounceListIf(notificationAfterCompleting);
    }

    public void ClearWithoutNotification(bool notificationAfterCompleting)
    {
        base.Clear();
        AnnounceListIf(notificationAfterCompleting);
    }

    public bool RemoveWithoutNotification(T item) => base.Remove(item);

    public void RemoveAtWithoutNotification(int index) => base.RemoveAt(index);

    public void UpdateFromWithoutNotification(IEnumerable<T> fromCollection, bool notificationAfterCompleting)
    {
        base.Clear();
        AddRangeWithoutNotification(fromCollection, notificationAfterCompleting);
    }

    public IDisposable SubscribeForEach(Action<T, CollectionEventType, int> onChangeElement)
    {
        ArgumentNullException.ThrowIfNull(onChangeElement);
        _eventsForEach ??= new();
        return _eventsForEach.Subscribe(change => onChangeElement(change.Item, change.Type, change.Index));
    }

    public IDisposable SubscribeForEachAndInvoke(Action<T, CollectionEventType, int> onChangeElement)
    {
        for (var i = 0; i < Count; i++)
        {
            onChangeElement(base[i], CollectionEventType.Added, i);
        }

        return SubscribeForEach(onChangeElement);
    }

    public IDisposable Subscribe(Action<List<T>>? onChangedEvent) => (_eventStream ??= new()).Subscribe(onChangedEvent);

    public IDisposable Subscribe(Action? onChangedEvent) => Subscribe(_ => onChangedEvent?.Invoke());

    public IDisposable SubscribeAndInvoke(Action<List<T>> onChangedEvent)
    {
        onChangedEvent(this);
        return Subscribe(onChangedEvent);
    }

    public IDisposable SubscribeOnForceInvoke(Action? onInvokedEvent) => _forceInvoke.Subscribe(onInvokedEvent);

    /// <summary>Ends the subscriptions to the whole list. Those to the elements and to the forced event stay.</summary>
    public void UnsubscribeAll() => _eventStream?.Clear();

    private void Announce(T item, CollectionEventType type, int index)
    {
        AnnounceElement(item, type, index);
        AnnounceList();
    }

    private void AnnounceElement(T item, CollectionEventType type, int index) => _eventsForEach?.Invoke((item, type, index));

    private void AnnounceList() => _eventStream?.Invoke(this);

    private void AnnounceListIf(bool wanted)
    {
        if (wanted)
        {
            AnnounceList();
        }
    }
}
