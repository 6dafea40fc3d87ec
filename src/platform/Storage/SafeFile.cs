namespace Ventra.Storage;

/// <summary>Whole-file writes that leave either the old content or the new, whenever the process is cut off.</summary>
public static class SafeFile
{
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

    private const int Attempts = 4;
    private const int PauseMilliseconds = 5;

    /// <summary>Whether an exception is the file system saying no, as opposed to a fault of the program.</summary>
    public static bool IsRefusal(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Writes a temporary sibling and renames it over the file. A refusal is thrown and leaves the old file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string temporary = path + TemporarySuffix;
        File.WriteAllBytes(temporary, content);
        Replace(temporary, path);
    }

    /// <summary>The whole content of the file, asked for again a few times while the disk refuses it. A lasting refusal is thrown.</summary>
    public static byte[] Read(string path) => Retrying(() => File.ReadAllBytes(path));

    /// <summary>Like <see cref="Write"/>, but a refusal is logged.</summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            Write(path, content);
            return true;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Error($"Could not save '{path}': {failure.Message}");
            return false;
        }
    }

    /// <summary>Moves a file that cannot be read to a free name beside it. Returns that name, or null if the move was refused.</summary>
    public static string? SetAside(string path)
    {
        string kept = path + DamagedSuffix;
        for (int number = 2; File.Exists(kept); number++)
            kept = $"{path}{DamagedSuffix}{number}";

        try
        {
            File.Move(path, kept);
            return kept;
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            return null;
        }
    }

    private static void Replace(string source, string target) => Retrying(() =>
    {
        File.Move(source, target, overwrite: true);
        return true;
    });

    // A virus scanner or an indexer may hold a file for a moment, most often one that has just been written.
    private static T Retrying<T>(Func<T> access)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return access();
            }
            catch (Exception failure) when (IsRefusal(failure) && failure is not FileNotFoundException && attempt < Attempts)
            {
                Thread.Sleep(PauseMilliseconds);
            }
        }
    }
}
