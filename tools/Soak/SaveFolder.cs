namespace Norvik.Tools.Soak;

/// <summary>The save files of a data folder, its logs left out, and what happens to them.</summary>
public static class SaveFolder
{
    public static List<string> Files(string folder) =>
        [.. Directory.EnumerateFiles(folder).Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)).Order(StringComparer.Ordinal)];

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
