using System.Runtime.InteropServices;
using Ventra.Hosting;

namespace Norvik.Desktop.Startup;

/// <summary>Writes the log of this start to logs/norvik.log and keeps that of the last. A disk that refuses never stops the game.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the player's disk.</summary>
    private const int MostCharacters = 4 << 20;

    /// <summary>Logged once the first frame, which is the loading screen, has been shown.</summary>
    public const string FirstFrameNote = "First frame shown";

    private readonly Lock gate = new();
    private readonly string folder;
    private string lastMessage = "";
    private int written;

    private LogFile(string folder) => this.folder = folder;

    public string FilePath => Path.Combine(folder, "norvik.log");

    private static DateTime Now => TimeProvider.System.GetUtcNow().UtcDateTime;

    /// <summary>Starts a new file and listens to <see cref="Log"/> until it is disposed.</summary>
    public static LogFile Open(string dataFolder)
    {
        var log = new LogFile(Path.GetFullPath(Path.Combine(dataFolder, "logs")));
        Attempt(() => Directory.CreateDirectory(log.folder));
        Attempt(() => File.Move(log.FilePath, Path.Combine(log.folder, "norvik.previous.log"), overwrite: true));
        Log.Written += log.Write;
        log.Write(LogLevel.Info, $"Norvik {App.Version} on {RuntimeInformation.OSDescription}, {RuntimeInformation.RuntimeIdentifier}");
        return log;
    }

    /// <summary>Copies the log, ending in the crash, to a file that later starts leave alone. Returns its path, or null.</summary>
    public string? KeepCrash(object crash)
    {
        string path = Path.Combine(folder, $"crash-{Now:yyyyMMdd-HHmmss}.log");
        Attempt(() => File.Copy(FilePath, path, overwrite: true));
        return Attempt(() => File.AppendAllText(path, Line(LogLevel.Error, $"{crash}"))) ? path : null;
    }

    public void Dispose() => Log.Written -= Write;

    private static string Line(LogLevel level, string message) =>
        $"{Now:yyyy-MM-dd HH:mm:ss.fff} {level.ToString().ToUpperInvariant()} {message}{Environment.NewLine}";

    private static bool Attempt(Action writing)
    {
        try
        {
            writing();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (message == lastMessage || written > MostCharacters)
                return;

            string line = Line(level, lastMessage = message);
            written += line.Length;
            Attempt(() => File.AppendAllText(FilePath, line));
        }
    }
}
