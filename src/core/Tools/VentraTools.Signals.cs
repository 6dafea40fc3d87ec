namespace Ferrow;

/// <summary>Ties scene objects and their signals to subscriptions and observables.</summary>
public static partial class VentraTools
{
    /// <summary>Adds a listener and returns the token that removes exactly that listener.</summary>
    public static DisposableAction Subscribe(this Signal signal, Action? action)
    {
        // A wrapper of its own, so that the token cannot remove another subscription of the same action.
        Action listener = () => action?.Invoke();
        signal.Add(listener);
        return new DisposableAction(() => signal.Remove(listener));
    }

    /// <inheritdoc cref="Subscribe(Signal, Action)"/>
    public static DisposableAction Subscribe<T>(this Signal<T> signal, Action<T>? action)
    {
        Action<T> listener = value => action?.Invoke(value);
        signal.Add(listener);
        return new DisposableAction(() => signal.Remove(listener));
    }

    /// <summary>The <typeparamref name="T"/> on the component's object, added if there is none.</summary>
    public static T GetOrAddComponent<T>(this SceneComponent component)
        where T : SceneComponent, new() => component.Get<T>() ?? component.Object.Add<T>();
}
