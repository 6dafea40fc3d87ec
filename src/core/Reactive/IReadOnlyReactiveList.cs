namespace Ferrow.Reactive;

/// <summary>A list that can be followed element by element or as a whole.</summary>
public interface IReadOnlyReactiveList<T> : IReadOnlyList<T>, IReactive<List<T>>
{
    /// <summary>Subscribes a handler of the element, what happened to it and its index.</summary>
    IDisposable SubscribeForEach(Action<T, CollectionEventType, int> onChangeElement);

    /// <summary>Announces each present element to the handler as added, then subscribes it.</summary>
    IDisposable SubscribeForEachAndInvoke(Action<T, CollectionEventType, int> onChangeElement);
}
