namespace Ferrow.Reactive;

/// <summary>
/// A function of another observable, computed at every read and delivered at every notification of the source.
/// It holds no subscription of its own and needs no disposing.
/// </summary>
public class ReactiveFunc<T, T2>(Func<T, T2> func, IReadOnlyReactive<T> updater) : Reactive<T2>
{
    public override T2 value => func(updater.Value);

    public override IDisposable Subscribe(Action<T2> onChangedEvent) => updater.Subscribe(() => onChangedEvent(value));
}
