namespace Ferrow.Reactive;

/// <summary>An observable list that can be changed.</summary>
public interface IReactiveList<T> : IList<T>, IReadOnlyReactiveList<T>
{
    // Both bases declare these two; without them here every use would be ambiguous.
    new int Count { get; }

    new T this[int index] { get; set; }

    void RemoveAll(Predicate<T> condition);
}
