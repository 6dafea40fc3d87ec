/*
 * Starts the game and turns the outcome into an exit code: 0 after play or when parsing yields no
 * options, otherwise what Failure returns.
 */
using Norvik.Desktop;
using Norvik.Desktop.Startup;

// Declared outside the try so that both crash paths can reach it; it stays null until the folder
// is locked.
LogFile? log = null;
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(Failure.ReportCrash(crash.ExceptionObject, log));
try
{
    if (LaunchOptions.Parse(args, Console.Out) is not { } options)
        return 0;

    var settings = SettingsFile.Read(AppContext.BaseDirectory);
    using var folderLock = DataFolderLock.Take(options.DataFolder);
    log = LogFile.Open(options.DataFolder);
    DesktopGame.Play(options, settings);
    return 0;
}
catch (StartupException problem)
{
    return Failure.Report(problem);
}
catch (Exception crash)
{
    return Failure.ReportCrash(crash, log);
}
