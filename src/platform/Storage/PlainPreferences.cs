/*
 * Keeps a map of integers in memory, loaded from JSON when first touched; edits only mark it
 * changed, and Flush writes the whole map back.
 */
using System.Text.Json;

namespace Ventra.Storage;

/// <summary>
/// A few whole numbers by name, in one readable file. Changes reach the disk at <see cref="Flush"/> and when the game quits.
/// </summary>
public static class PlainPreferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, int>? loaded;
    private static bool changed;

    private static Dictionary<string, int> Values => loaded ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value)
    {
        Values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Removing an absent key leaves the mark as it was, and an earlier unsaved change stays
    /// marked.
    /// </summary>
    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        // An empty map, not null: null would make Flush read the old values back.
        loaded = [];
        changed = true;
        Flush();
    }

    public static void Flush()
    {
        // A refused write keeps the mark, so the next Flush tries again.
        if (changed)
            changed = !SafeFile.TryWrite(DataFolder.PathOf(FileName), JsonSerializer.SerializeToUtf8Bytes(Values));
    }

    internal static void Reset() => (loaded, changed) = (null, false);

    private static Dictionary<string, int> Read()
    {
        string path = DataFolder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsRefusal(failure))
        {
            // Moving the damaged file away keeps the next Flush from overwriting it.
            Log.Error($"The preferences are damaged and start afresh; the old file is '{SafeFile.SetAside(path) ?? path}'.");
            return [];
        }
    }
}
