namespace Norvik.Desktop.Startup;

/// <summary>
/// Keeps a data folder for one copy of the game, since two would overwrite each other's saves.
/// The system lets go of the lock when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Makes the folder if need be, and locks it.</summary>
    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolderLock Take(string folder)
    {
        RequireWritable(folder);
        try
        {
            return new DataFolderLock(File.Open(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException)
        {
            throw new StartupException($"Norvik is already running on {folder}: close that copy, or give this one another --data-dir.");
        }
        catch (UnauthorizedAccessException)
        {
            throw Unwritable(folder);
        }
    }

    public void Dispose() => file.Dispose();

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var probe = File.Create(Path.Combine(folder, $"{Environment.ProcessId}.probe"), 0, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder);
        }
    }

    private static StartupException Unwritable(string folder) =>
        new($"The data folder {folder} cannot be written: make it writable, or choose another with --data-dir.");
}
