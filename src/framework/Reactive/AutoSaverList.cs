using Ferrow.Persistence;
using Ferrow.Prefs;

namespace Ferrow.Reactive;

/// <summary>An observable list that loads itself when made and is written whole at every whole-list event.</summary>
[Serializable]
public class AutoSaverList<T> : ReactiveList<T>, IAutoSaver
{
    public AutoSaverList(string key, SaveLayer layer = SaveLayer.Default)
    {
        this.key = key;
        this.layer = layer;
        ReactiveSaves.ConnectToSaver<List<T>>(this, key, layer);
    }

    public string key { get; private set; }

    public SaveLayer layer { get; private set; }

    public void Save()
    {
        ReactiveSaves.Save<List<T>>(this, key, layer);
        InvokeEvents();
    }

    /// <summary>The handler gets the key and the list at once, and again at every whole-list event.</summary>
    public IDisposable OnDataUpdate(Action<string, List<T>>? onUpdate) => SubscribeAndInvoke(list => onUpdate?.Invoke(key, list));
}
