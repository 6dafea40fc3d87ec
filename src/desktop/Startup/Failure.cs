using static SDL.SDL3;

namespace Norvik.Desktop.Startup;

/// <summary>Tells the player in one sentence why the game ended. Each method returns the exit code.</summary>
internal static class Failure
{
    private const int CannotStart = 1;
    private const int Crashed = 2;

    public static int Report(StartupException problem)
    {
        Tell(problem.Message);
        return CannotStart;
    }

    /// <param name="log">Null when the crash came before the log was open.</param>
    public static int ReportCrash(object crash, LogFile? log)
    {
        log ??= LogFile.Open(Path.Combine(Path.GetTempPath(), $"norvik-{Environment.ProcessId}"));
        Tell(log.KeepCrash(crash) is { } path
            ? $"Norvik stopped unexpectedly: please send us the log file {path}"
            : "Norvik stopped unexpectedly and could not write a log file: check that the disk has room.");
        return Crashed;
    }

    private static unsafe void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // The console that a double click opens on Windows closes before it can be read.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Norvik", sentence, null);
    }
}
