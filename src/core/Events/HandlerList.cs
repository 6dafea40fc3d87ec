using System.Runtime.InteropServices;

namespace Ferrow.Events;

/// <summary>
/// The subscriptions of an event stream. While a delivery runs, removed entries are only marked, so that positions hold
/// for every delivery on the stack and none of them needs a copy of the list.
/// </summary>
internal sealed class HandlerList<THandler> : SubscriptionCensus.ICounted
    where THandler : Delegate
{
    private readonly List<Entry> entries = [];
    private int runningDeliveries;
    private bool hasRemoved;

    public HandlerList() => SubscriptionCensus.Enrol(this);

    public int Live
    {
        get
        {
            int live = 0;
            foreach (ref var entry in Entries)
            {
                if (!entry.Removed)
                    live++;
            }

            return live;
        }
    }

    private Span<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Add(THandler? handler, bool once) => entries.Add(new Entry { Handler = handler, Once = once });

    /// <summary>Adds an entry and returns a token that, the first time it is disposed, removes the earliest equal one.</summary>
    public IDisposable Subscribe(THandler? handler, bool once)
    {
        Add(handler, once);
        return new DisposableEvent(() => RemoveEarliest(handler, once));
    }

    public void Clear()
    {
        foreach (ref var entry in Entries)
        {
            Remove(ref entry);
        }

        Compact();
    }

    /// <summary>Passes each handler that is subscribed now, and still is when its turn comes, to <paramref name="call"/>.</summary>
    public void Deliver<TValue>(TValue value, Action<THandler, TValue> call)
    {
        var covered = entries.Count;
        runningDeliveries++;
        try
        {
            for (var i = 0; i < covered; i++)
            {
                if (entries[i] is { Removed: false, Handler: { } handler })
                {
                    call(handler, value);
                }
            }

            foreach (ref var entry in Entries[..covered])
            {
                if (entry.Once)
                {
                    Remove(ref entry);
                }
            }
        }
        finally
        {
            runningDeliveries--;
            Compact();
        }
    }

    private void RemoveEarliest(THandler? handler, bool once)
    {
        foreach (ref var entry in Entries)
        {
            if (!entry.Removed && entry.Once == once && Equals(entry.Handler, handler))
            {
                Remove(ref entry);
                break;
            }
        }

        Compact();
    }

    private void Remove(ref Entry entry)
    {
        entry.Removed = true;
        hasRemoved = true;
    }

    private void Compact()
    {
        if (hasRemoved && runningDeliveries == 0)
        {
            entries.RemoveAll(static entry => entry.Removed);
            hasRemoved = false;
        }
    }

    private struct Entry
    {
        public THandler? Handler;
        public bool Once;
        public bool Removed;
    }

    private sealed class DisposableEvent(Action onDispose) : IDisposable
    {
        private Action? _onDispose = onDispose;

        public void Dispose()
        {
            _onDispose?.Invoke();
            _onDispose = null;
        }
    }
}
