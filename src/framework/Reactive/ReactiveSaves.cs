using System.Diagnostics.CodeAnalysis;
using Ferrow.Prefs;
using Ventra.Hosting;

namespace Ferrow.Reactive;

/// <summary>Ties observable values and lists to keys of the store.</summary>
public static class ReactiveSaves
{
    private static EventStream<Data> _onDataUpdate = new();

    static ReactiveSaves() => Host.Resetting += () => _onDataUpdate = new();

    /// <summary>Loads the stored value into the observable, which keeps its own when the file is missing or damaged.</summary>
    [return: NotNullIfNotNull(nameof(reactive))]
    public static IReactive<T>? GetSave<T>(this IReactive<T>? reactive, string saveKey, SaveLayer layer = SaveLayer.Default)
    {
        reactive?.SetValue(PrefsPro.TryGet(saveKey, out T? stored, layer) ? stored! : reactive.GetValue());
        return reactive;
    }

    public static void Save<T>(this IReactive<T> reactive, string saveKey, SaveLayer layer = SaveLayer.Default)
    {
        _onDataUpdate.Invoke(new Data(saveKey, reactive.Value, typeof(T)));
        PrefsPro.Set(saveKey, reactive.GetValue(), layer);
    }

    /// <summary>Loads the observable, writes it at once, and again at every delivery until its <c>UnsubscribeAll</c>.</summary>
    public static void ConnectToSaver<T>(this IReactive<T> reactive, string saveKey, SaveLayer layer = SaveLayer.Default)
    {
        GetSave(reactive, saveKey, layer);
        reactive.SubscribeAndInvoke(_ => Save(reactive, saveKey, layer));
    }

    /// <summary>The handler hears of every save while the file still holds the previous value.</summary>
    public static IDisposable OnDataUpdate(Action<Data> onDataUpdate) => _onDataUpdate.Subscribe(onDataUpdate);
}
