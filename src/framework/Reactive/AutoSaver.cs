using Ferrow.Persistence;
using Ferrow.Prefs;

namespace Ferrow.Reactive;

/// <summary>An observable value that loads itself when made and is on disk before any subscriber hears of a change.</summary>
[Serializable]
public class AutoSaver<T> : Reactive<T>, IAutoSaver
{
    public AutoSaver(string key, SaveLayer layer = SaveLayer.Default) => Connect(key, layer);

    /// <summary>Starts from <paramref name="defaultValue"/> when the key's file is missing or damaged.</summary>
    public AutoSaver(string key, T defaultValue, SaveLayer layer = SaveLayer.Default)
    {
        if (!PrefsPro.TryGet<T>(key, out _, layer))
        {
            value = defaultValue;
        }

        Connect(key, layer);
    }

    public string key { get; private set; } = "";

    public SaveLayer layer { get; private set; }

    public void Save()
    {
        ReactiveSaves.Save(this, key, layer);
        InvokeEvents();
    }

    /// <summary>The handler gets the key and the new value at every later change.</summary>
    public IDisposable OnDataUpdate(Action<string, T>? onUpdate) => Subscribe(changed => onUpdate?.Invoke(key, changed));

    private void Connect(string saveKey, SaveLayer saveLayer)
    {
        key = saveKey;
        layer = saveLayer;
        ReactiveSaves.ConnectToSaver(this, key, layer);
    }
}
