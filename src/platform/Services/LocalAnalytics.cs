using Ventra.Storage;

namespace Ventra.Services;

/// <summary>Appends each event to a file in the data folder, as a line of tab-separated fields that begins with the time.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "analytics.log";

    public bool IsStarted { get; private set; }

    public void Start() => IsStarted = true;

    public void Progress(ProgressStatus status, string course, string step)
    {
        if (!IsStarted)
            return;

        try
        {
            File.AppendAllText(DataFolder.PathOf(FileName), $"{Clock.UtcNow:u}\t{status}\t{course}\t{step}\n");
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Warning($"An analytics event could not be written: {failure.Message}");
        }
    }
}
