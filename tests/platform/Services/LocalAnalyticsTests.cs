/*
 * Checks, against a headless host, which progress events reach the tab-separated file in the data
 * folder and what a failed write leaves in the log.
 */
using Ventra.Services;
using Ventra.Storage;

namespace Norvik.Tests.Platform.Services;

public class LocalAnalyticsTests
{
    [Fact]
    public void Events_are_written_only_once_started_and_a_file_that_cannot_be_written_is_only_a_warning()
    {
        using var host = HeadlessHost.Start();
        var analytics = OutsideServices.Analytics;
        string path = DataFolder.PathOf(LocalAnalytics.FileName);

        analytics.Progress(ProgressStatus.Completed, "Onboarding", "Step0");
        analytics.Start();
        analytics.Progress(ProgressStatus.Completed, "Onboarding", "Step1");
        Assert.Equal(["2030-01-01 12:00:00Z\tCompleted\tOnboarding\tStep1"], File.ReadAllLines(path));

        // With a directory in the file's place the next write must fail, and the single logged
        // entry must be a warning.
        File.Delete(path);
        Directory.CreateDirectory(path);
        analytics.Progress(ProgressStatus.Completed, "Onboarding", "Step2");
        Assert.Equal(LogLevel.Warning, Assert.Single(host.Logged).Level);
    }
}
