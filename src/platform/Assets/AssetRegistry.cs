namespace Ventra.Assets;

/// <summary>
/// The assets that the game loads by path or by type, in the order added. Paths look like "Items/Wood".
/// A template answers as itself, as its dormant root object, or as a component on that root.
/// </summary>
public static class AssetRegistry
{
    private static readonly List<(string Path, object Asset)> Entries = [];

    public static IReadOnlyList<(string Path, object Asset)> All => Entries;

    public static void Add(string path, object asset) => Entries.Add((path, asset));

    /// <summary>Adds templates under their names inside a folder; the empty folder is the top.</summary>
    public static void AddTemplates(string folder, params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
            Add(folder == "" ? template.Name : $"{folder}/{template.Name}", template);
    }

    /// <summary>The asset of that type at exactly that path, or null.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        Entries.Where(entry => entry.Path == path).Select(entry => As(typeof(T), entry.Asset)).OfType<T>().FirstOrDefault();

    /// <exception cref="InvalidOperationException">There is no asset of that type at that path.</exception>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered at '{path}'.");

    /// <summary>
    /// All assets of that type at or below a path. Asking for a component type builds the dormant copy of every template there.
    /// </summary>
    public static T[] LoadAll<T>(string folder = "")
        where T : class => [.. LoadAll(typeof(T), folder).Cast<T>()];

    /// <inheritdoc cref="LoadAll{T}"/>
    public static IEnumerable<object> LoadAll(Type type, string folder = "") =>
        Entries.Where(entry => IsIn(entry.Path, folder)).Select(entry => As(type, entry.Asset)).OfType<object>();

    internal static void Reset() => Entries.Clear();

    private static bool IsIn(string path, string folder) =>
        folder == "" || path == folder || path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal);

    internal static object? As(Type type, object asset) => asset switch
    {
        _ when type.IsInstanceOfType(asset) => asset,
        Template template when type == typeof(SceneObject) => template.Dormant,
        Template template when type.IsAssignableTo(typeof(SceneComponent)) =>
            template.Dormant.GetAll<SceneComponent>().FirstOrDefault(type.IsInstanceOfType),
        _ => null,
    };
}
