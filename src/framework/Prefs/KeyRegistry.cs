using Ferrow.Persistence.Records;
using Ventra.Hosting;

namespace Ferrow.Prefs;

/// <summary>
/// The keys written into one layer, in the order of their first write. A long game has tens of thousands and consults them
/// at every write, so they stay in memory, already encoded, for as long as the file is seen to be unchanged.
/// </summary>
internal sealed class KeyRegistry
{
    private static readonly Dictionary<SaveLayer, KeyRegistry> Loaded = [];

    private readonly SaveLayer layer;
    private readonly SaveFile file;
    private readonly List<string> keys = [];
    private readonly HashSet<string> lookup = [];
    private readonly TextListStream stream = new();
    private (long Length, DateTime Written) stamp;

    static KeyRegistry() => Host.Resetting += Forget;

    private KeyRegistry(SaveLayer layer, SaveFile file, IEnumerable<string?> stored)
    {
        this.layer = layer;
        this.file = file;
        foreach (var key in stored.OfType<string>())
        {
            Append(key);
        }

        stamp = ReadStamp();
    }

    public IReadOnlyList<string> Keys => keys;

    public static KeyRegistry Of(SaveLayer layer)
    {
        var file = new SaveFile(layer + PrefsPro.ALL_KEYS, SaveLayer.SystemLayer);
        if (Loaded.TryGetValue(layer, out var known) && known.file.Path == file.Path && known.stamp == known.ReadStamp())
        {
            return known;
        }

        file.TryRead(out List<string>? stored);
        return Loaded[layer] = new KeyRegistry(layer, file, stored ?? []);
    }

    /// <summary>Makes the next use of every registry read its file again.</summary>
    public static void Forget() => Loaded.Clear();

    public void Add(string key)
    {
        if (!lookup.Contains(key))
        {
            Append(key);
            Store();
        }
    }

    /// <summary>Stores the registry with only the keys that pass. This object is out of date afterwards.</summary>
    public void KeepOnly(Func<string, bool> keep) => new KeyRegistry(layer, file, keys.Where(keep)).Store();

    private void Append(string key)
    {
        keys.Add(key);
        lookup.Add(key);
        stream.Append(key);
    }

    private void Store()
    {
        if (file.TryWrite(stream.Complete()))
        {
            stamp = ReadStamp();
            Loaded[layer] = this;
        }
        else
        {
            Loaded.Remove(layer);
        }
    }

    private (long, DateTime) ReadStamp() =>
        new FileInfo(file.Path) is { Exists: true } info ? (info.Length, info.LastWriteTimeUtc) : default;
}
