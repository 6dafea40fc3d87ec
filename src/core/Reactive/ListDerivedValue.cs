namespace Ferrow.Reactive;

/// <summary>
/// A value computed from a list at each of its whole-list events, until disposed.
/// A change is delivered twice, a repeated value once.
/// </summary>
public abstract class ListDerivedValue<T, TResult> : Reactive<TResult>, IDisposable
{
    private readonly IDisposable connection;

    protected ListDerivedValue(Func<List<T>, TResult> func, IReadOnlyReactiveList<T> updater)
    {
        connection = updater.SubscribeAndInvoke(list =>
        {
            value = func(list);
            InvokeEvents();
        });
    }

    public void Dispose() => connection.Dispose();
}

/// <summary>An element computed from a list.</summary>
public class ReactiveUpdater<T>(Func<List<T>, T> func, IReadOnlyReactiveList<T> updater) : ListDerivedValue<T, T>(func, updater);

/// <summary>A flag computed from a list.</summary>
public class ReactiveUpdaterBool<T>(Func<List<T>, bool> func, IReadOnlyReactiveList<T> updater) : ListDerivedValue<T, bool>(func, updater);
