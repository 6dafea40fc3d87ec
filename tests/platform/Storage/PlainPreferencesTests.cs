/*
 * Checks what a restart brings back from the preferences file after a failed write, and what
 * becomes of a file that cannot be parsed.
 */
using Ventra.Storage;

namespace Norvik.Tests.Platform.Storage;

public class PlainPreferencesTests
{
    [Fact]
    public void Flushed_values_survive_a_crash_and_a_refused_write()
    {
        using var host = HeadlessHost.Start();
        PlainPreferences.SetInt("kept", 7);
        PlainPreferences.Flush();

        // A directory under the temporary name blocks the second flush, so the 7 from the first
        // must remain after the disorderly restart.
        Directory.CreateDirectory(DataFolder.PathOf(PlainPreferences.FileName + SafeFile.TemporarySuffix));
        PlainPreferences.SetInt("kept", 8);
        PlainPreferences.Flush();
        host.Restart(orderly: false);

        Assert.Single(host.TakeErrors());
        Assert.Equal(7, PlainPreferences.GetInt("kept"));
    }

    [Fact]
    public void A_damaged_file_is_kept_under_another_name_and_reads_as_empty()
    {
        using var host = HeadlessHost.Start();
        string path = DataFolder.PathOf(PlainPreferences.FileName);
        // The JSON breaks off after the colon, so "a" must read as absent.
        File.WriteAllText(path, "{\"a\":");

        Assert.False(PlainPreferences.Has("a"));
        Assert.Single(host.TakeErrors());
        Assert.Equal("{\"a\":", File.ReadAllText(path + SafeFile.DamagedSuffix));
    }
}
