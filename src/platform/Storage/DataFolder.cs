namespace Ventra.Storage;

/// <summary>The one folder in which the game keeps a player's saves, preferences and logs.</summary>
public static class DataFolder
{
    /// <summary>The system's usual place for a user's data.</summary>
    public static string DefaultFor(string game) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), game);

    public static string Path { get; private set; } = "";

    public static string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    internal static void Open(string path) => Path = Directory.CreateDirectory(path).FullName;
}
