namespace Ferrow.Reactive;

/// <summary>
/// The elements of a source list that meet a filter, kept in step until disposed. Accepted elements are appended wherever
/// the source put them; elements changed in place are filtered again at the source's <c>InvokeEvents</c>.
/// </summary>
public class ReactiveListUpdater<T> : ReactiveList<T>, IDisposable
{
    private readonly Predicate<T> func;
    private readonly IReadOnlyReactiveList<T> updater;
    private readonly Connections connection = new();

    public ReactiveListUpdater(Predicate<T> func, IReadOnlyReactiveList<T> updater)
    {
        this.func = func;
        this.updater = updater;
        connection += updater.SubscribeForEachAndInvoke(Follow);
        connection += updater.SubscribeOnForceInvoke(FilterAgain);
    }

    public void Dispose() => connection.Dispose();

    private void Follow(T element, CollectionEventType type, int sourceIndex)
    {
        switch (type)
        {
            case CollectionEventType.Added when func(element):
                Add(element);
                break;
            case CollectionEventType.Replace when func(element):
                // Stored again where it stands, which the indexer passes over unless it is null.
                var at = IndexOf(element);
                if (at >= 0)
                {
                    this[at] = element;
                }
                else
                {
                    Add(element);
                }

                break;
            case CollectionEventType.Replace or CollectionEventType.Removed:
                Remove(element);
                break;
        }
    }

    private void FilterAgain()
    {
        var filtered = updater.Where(element => func(element)).ToList();
        if (Count != filtered.Count || !this.ContainsAll(filtered))
        {
            SetValue(filtered);
        }

        InvokeEvents();
    }
}

/// <summary>A list mapped from a source list, kept in step until disposed.</summary>
public class ReactiveListUpdater<T, T2> : ReactiveList<T2>, IDisposable
{
    private readonly IDisposable connection;

    /// <summary>Maps the live source list as a whole, anew at each of its whole-list events.</summary>
    public ReactiveListUpdater(Func<List<T>, List<T2>?> func, IReadOnlyReactiveList<T> updater)
    {
        connection = updater.SubscribeAndInvoke(list => SetValue(func(list)));
    }

    /// <summary>Maps each element when it enters the source, which must not be changed silently.</summary>
    public ReactiveListUpdater(Func<T, T2> func, IReadOnlyReactiveList<T> updater)
    {
        connection = updater.SubscribeForEachAndInvoke((element, type, index) =>
        {
            switch (type)
            {
                case CollectionEventType.Removed:
                    RemoveAt(index);
                    break;
                case CollectionEventType.Added:
                    Insert(index, func(element));
                    break;
                case CollectionEventType.Replace:
                    this[index] = func(element);
                    break;
            }
        });
    }

    public void Dispose() => connection.Dispose();
}
