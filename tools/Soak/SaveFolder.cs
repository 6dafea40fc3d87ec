using Ferrow.Prefs;

namespace Norvik.Tools.Soak;

/// <summary>The save files of a data folder, its logs left out, and what happens to them.</summary>
public static class SaveFolder
{
    public static List<string> Files(string folder) =>
        [.. Directory.EnumerateFiles(folder).Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

    /// <summary>The keys of the running game's save files, by file name, so that reports name what people know.</summary>
    public static Dictionary<string, string> Keys()
    {
        var keys = new Dictionary<string, string>();
        foreach (var layer in Enum.GetValues<SaveLayer>())
        {
            foreach (var key in PrefsPro.GetAllKeys(layer))
                keys.TryAdd(Path.GetFileName(PrefsPro.Patch(key, layer)), key);
            string registry = layer + PrefsPro.ALL_KEYS;
            keys.TryAdd(Path.GetFileName(PrefsPro.Patch(registry, SaveLayer.SystemLayer)), registry);
        }

        return keys;
    }

    public static Dictionary<string, byte[]> Read(string folder) => Files(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

    public static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var path in Files(from))
            File.Copy(path, Path.Combine(to, Path.GetFileName(path)), overwrite: true);
    }

    /// <summary>The names of the files that differ between two readings, or are in only one of them.</summary>
    public static List<string> Differences(Dictionary<string, byte[]> before, Dictionary<string, byte[]> after) =>
    [
        .. before.Keys.Union(after.Keys).Where(name =>
            !before.TryGetValue(name, out var old) || !after.TryGetValue(name, out var now) || !old.AsSpan().SequenceEqual(now)),
    ];
}
