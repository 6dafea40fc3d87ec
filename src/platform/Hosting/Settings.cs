namespace Ventra.Hosting;

/// <summary>The installation's settings by name, fixed for a run. Names ignore case.</summary>
public static class Settings
{
    private static Dictionary<string, string?> values = [];

    /// <summary>The value, or <paramref name="fallback"/> where it is missing or empty.</summary>
    public static string Get(string name, string fallback = "") =>
        values.GetValueOrDefault(name) is { Length: > 0 } value ? value : fallback;

    internal static void Load(IEnumerable<KeyValuePair<string, string?>> settings) =>
        values = new(settings, StringComparer.OrdinalIgnoreCase);
}
