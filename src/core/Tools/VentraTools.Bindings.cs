using Ferrow.Reactive;
using Ventra.UI;

namespace Ferrow;

public static partial class VentraTools
{
    /// <summary>Shows or hides the component's object. A missing or destroyed component is left alone.</summary>
    public static void SetActive(this SceneComponent? component, bool value)
    {
        if (component.Exists())
            component.Object.SetActive(value);
    }

    /// <inheritdoc cref="SetActive(SceneComponent, bool)"/>
    public static void SetActive(this Transform? transform, bool value)
    {
        if (transform.Exists())
            transform.Object.SetActive(value);
    }

    /// <summary>Shows the component's object exactly while the value is true.</summary>
    public static IDisposable SetActive(this SceneComponent? component, IReadOnlyReactive<bool> value) =>
        value.SubscribeAndInvoke(active => component.SetActive(active));

    /// <summary>Binds a click until the button's listeners are next cleared.</summary>
    public static void OnClick(this Button? button, Action? onClick, bool clearOther = true) =>
        button?.Clicked.SetAction(onClick, clearOther);

    /// <summary>Binds a click until the token is disposed. A missing button gives no token.</summary>
    public static IDisposable? Subscribe(this Button? button, Action? onClick) => button?.Clicked.Subscribe(onClick);

    /// <summary>Adds a listener that lasts until the signal is next cleared.</summary>
    public static void SetAction(this Signal? signal, Action? action, bool clearOther = true) => signal?.Bind(action, clearOther);

    /// <inheritdoc cref="SetAction"/>
    public static void SetAction<T>(this Signal<T>? signal, Action<T>? action, bool clearOther = true) => signal?.Bind(action, clearOther);

    /// <summary>Makes the slider follow the value. <paramref name="onValueChanged"/> runs before the slider moves.</summary>
    public static IDisposable SetReactiveValue(
        this Slider slider, IReadOnlyReactive<float> value, float maxValue, Action<float>? onValueChanged = null)
    {
        slider.Maximum = maxValue;
        return value.SubscribeAndInvoke(current =>
        {
            onValueChanged?.Invoke(current);
            slider.Value = current;
        });
    }

    /// <inheritdoc cref="SetReactiveValue(Slider, IReadOnlyReactive{float}, float, Action{float})"/>
    public static IDisposable SetReactiveValue(
        this Slider slider, IReadOnlyReactive<int> value, float maxValue, Action<float>? onValueChanged = null) =>
        slider.SetReactiveValue(value.Func(whole => (float)whole), maxValue, onValueChanged);

    /// <summary>The components of the direct children alone, in their order.</summary>
    public static List<T> GetFirstLevelComponentsInChildren<T>(this SceneComponent parent, bool includeInactive = false)
        where T : class => parent.Transform.GetFirstLevelComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="GetFirstLevelComponentsInChildren{T}(SceneComponent, bool)"/>
    public static List<T> GetFirstLevelComponentsInChildren<T>(this Transform parent, bool includeInactive = false)
        where T : class =>
        [.. parent.Children.Where(child => includeInactive || child.Object.IsActive).SelectMany(child => child.GetAll<T>())];

    private static void Bind<THandler>(this SignalBase<THandler> signal, THandler? listener, bool clearOther)
        where THandler : Delegate
    {
        if (clearOther)
            signal.Clear();
        if (listener is not null)
            signal.Add(listener);
    }
}
