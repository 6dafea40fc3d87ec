namespace Ferrow.Reactive;

/// <summary>Makes observables that follow others. The caller owns each result: it stays subscribed until it is disposed.</summary>
public static partial class ReactiveLinq
{
    public static ReactiveListUpdater<T> FindAllReactive<T>(this IReadOnlyReactiveList<T> source, Predicate<T> predicate) =>
        new(predicate, source);

    /// <summary>Follows the first element that meets the predicate; the type's default while none does.</summary>
    public static ReactiveUpdater<T> FindReactive<T>(this IReadOnlyReactiveList<T> source, Predicate<T> predicate) =>
        new(list => list.Find(predicate)!, source);

    public static ReactiveListUpdater<T, T2> SelectReactive<T, T2>(this IReadOnlyReactiveList<T> source, Func<T, T2> selector) =>
        new(selector, source);

    /// <summary>Mirrors the list, which it also holds at <paramref name="size"/> by resizing it silently.</summary>
    public static ReactiveListUpdater<T, T> ResizeReactive<T>(this IReadOnlyReactiveList<T> list, int size, T defaultValue) =>
        new((List<T> source) => source.Resize(size, defaultValue), list);

    public static ReactiveUpdaterBool<T> AnyReactive<T>(this IReadOnlyReactiveList<T> source, Predicate<T> predicate) =>
        new(list => list.Exists(predicate), source);

    public static ReactiveUpdaterBool<T> AllReactive<T>(this IReadOnlyReactiveList<T> source, Predicate<T> predicate) =>
        new(list => list.TrueForAll(predicate), source);

    /// <summary>Follows what <paramref name="predicate"/> makes of a fixed sequence and an observable list.</summary>
    public static ReactiveListUpdater<T, T> ConcatReactive<T>(
        this IEnumerable<T> source, IReadOnlyReactiveList<T> updater, Func<IEnumerable<T>, List<T>, List<T>> predicate) =>
        new((List<T> list) => predicate(source, list), updater);

    public static MergedReactive<T1, T2> MergeReactive<T1, T2>(this IReadOnlyReactive<T1> source1, IReadOnlyReactive<T2> source2) =>
        new(source1, source2);
}
