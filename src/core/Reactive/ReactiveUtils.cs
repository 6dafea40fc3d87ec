using System.Text.Json;
using Ventra.Storage;

namespace Ferrow.Reactive;

/// <summary>Mapped views, subscriptions to several observables at once, and observables as JSON.</summary>
public static class ReactiveUtils
{
    /// <inheritdoc cref="ReactiveFunc{T, T2}"/>
    public static IReadOnlyReactive<T2> Func<T1, T2>(this IReadOnlyReactive<T1> reactive, Func<T1, T2> func) =>
        new ReactiveFunc<T1, T2>(func, reactive);

    /// <summary>Calls the handler with both current values: once per source now, then at each notification of either.</summary>
    public static IDisposable SubscribeAndInvoke<T1, T2>(
        this IReadOnlyReactive<T1> reactive1, IReadOnlyReactive<T2> reactive2, Action<T1, T2>? onChangedEvent)
    {
        void Invoke() => onChangedEvent?.Invoke(reactive1.GetValue(), reactive2.GetValue());

        return new Connections() + Follow(reactive1, Invoke) + Follow(reactive2, Invoke);
    }

    /// <summary>Calls the handler with all three current values: once per source now, then at each notification of any.</summary>
    public static IDisposable SubscribeAndInvoke<T1, T2, T3>(
        this IReadOnlyReactive<T1> reactive1,
        IReadOnlyReactive<T2> reactive2,
        IReadOnlyReactive<T3> reactive3,
        Action<T1, T2, T3>? onChangedEvent)
    {
        void Invoke() => onChangedEvent?.Invoke(reactive1.GetValue(), reactive2.GetValue(), reactive3.GetValue());

        return new Connections() + Follow(reactive1, Invoke) + Follow(reactive2, Invoke) + Follow(reactive3, Invoke);
    }

    public static string ToJson<T>(this IReactive<T> reactive) => JsonText.Write(new ReactiveJsonValue<T>(reactive.GetValue()));

    /// <summary>Sets the observable, or a new one when it is null, from <see cref="ToJson"/>'s text, which it logs as an error.</summary>
    /// <exception cref="JsonException">The text is neither blank nor JSON.</exception>
    public static IReactive<T> FromJson<T>(this IReactive<T>? reactive, string json)
    {
        reactive ??= new Reactive<T>();
        Log.Error(json);
        if (!string.IsNullOrWhiteSpace(json) && JsonText.Read<ReactiveJsonValue<T>>(json) is { } wrapper)
        {
            reactive.SetValue(wrapper.Value);
        }

        return reactive;
    }

    private static IDisposable Follow<T>(IReadOnlyReactive<T> reactive, Action action) => reactive.SubscribeAndInvoke(_ => action());

    [Serializable]
    public class ReactiveJsonValue<T>(T value)
    {
        public T Value = value;
    }
}
