/*
 * Covers what is decided before the game can run: options, settings, the lock on the data folder,
 * the display and the crash log. Some tests call the startup classes directly and expect a
 * StartupException. Others go through RunFailing, which starts the real executable and requires
 * exit code 1 and one line of error output. Each test has a temporary folder of its own, deleted
 * afterwards.
 */
using System.Diagnostics;
using Norvik.Desktop.Startup;

namespace Norvik.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("norvik-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Options_are_read_and_help_or_version_starts_nothing()
    {
        var output = new StringWriter();

        // A given folder is kept as typed, including the leading @, while the default one below is
        // a full path.
        Assert.Equal(
            new LaunchOptions("@saves", 800, 600, Fullscreen: true, DebugDraw: false),
            LaunchOptions.Parse(["--data-dir", "@saves", "--window", "800x600", "--fullscreen"], output));
        Assert.True(Path.IsPathRooted(LaunchOptions.Parse([], output)!.DataFolder));
        // Null tells the caller not to start; the requested text has gone to the writer instead.
        Assert.Null(LaunchOptions.Parse(["--version"], output));
        Assert.Null(LaunchOptions.Parse(["--help"], output));
        Assert.Contains("--data-dir", output.ToString());
    }

    /// <summary>
    /// An option is not taken as the value of the one before it, so "--data-dir --fullscreen"
    /// counts as a missing value. A width of zero is refused like an unreadable size.
    /// </summary>
    [Theory]
    [InlineData("--nonsense", "--help")]
    [InlineData("--window 800", "1280x720")]
    [InlineData("--window 0x600", "1280x720")]
    [InlineData("--window", "--help")]
    [InlineData("--data-dir --fullscreen", "--data-dir")]
    public void A_bad_argument_is_refused_with_advice(string arguments, string advice) =>
        Assert.Contains(advice, Assert.Throws<StartupException>(() => LaunchOptions.Parse(arguments.Split(' '), TextWriter.Null)).Message);

    [Fact]
    public void A_variable_overrides_the_settings_file()
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), """{ "Kept": "file", "Replaced": "file" }""");
        Environment.SetEnvironmentVariable("NORVIK_REPLACED", "variable");
        var settings = SettingsFile.Read(folder);
        // Environment variables belong to the whole process, so this one is removed before the
        // assertion, which could otherwise fail and leave it to other tests.
        Environment.SetEnvironmentVariable("NORVIK_REPLACED", null);

        // The file says "Kept" and is asked for "kept", so names are matched without regard to
        // case.
        Assert.Equal(("file", "variable"), (settings["kept"], settings["Replaced"]));
    }

    /// <summary>
    /// In turn: text that breaks off, a root that is no object, a name given twice, and an escape
    /// for half a surrogate pair, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"a\": 1, \"a\": 2 }")]
    [InlineData("{ \"a\": \"\\ud800\" }")]
    public void A_malformed_settings_file_is_named(string content)
    {
        string path = Path.Combine(folder, SettingsFile.Name);
        File.WriteAllText(path, content);

        Assert.Contains(path, Assert.Throws<StartupException>(() => SettingsFile.Read(folder)).Message);
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        using (DataFolderLock.Take(folder))
            Assert.Contains("already running", RunFailing(folder));

        // Taking the lock again would throw if the first holder had not let go of it.
        DataFolderLock.Take(folder).Dispose();
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_ends_in_one_sentence()
    {
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        // The path leads through a regular file, so no folder can be made there whatever rights
        // the user has.
        Assert.Contains("cannot be written", RunFailing(Path.Combine(file, "below")));
    }

    /// <summary>
    /// With "none" no display is found at all; with "dummy" video does start and the failure comes
    /// later, at OpenGL.
    /// </summary>
    [Theory]
    [InlineData("none", "no display")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void A_system_that_cannot_draw_ends_in_one_sentence(string videoDriver, string reason) =>
        Assert.Contains(reason, RunFailing(folder, videoDriver));

    [Fact]
    public void A_save_key_of_the_wrong_length_is_refused_without_being_shown()
    {
        string sentence = RunFailing(folder, setting: "EncryptionKey", value: "hunter2");

        Assert.Contains("EncryptionKey", sentence);
        Assert.DoesNotContain("hunter2", sentence);
    }

    /// <summary>
    /// The row with 2 is there because Enum.Parse would accept a number; only the names count.
    /// </summary>
    [Theory]
    [InlineData("Quality", "ultra", "low or high")]
    [InlineData("Guide", "tutorials", "onboarding, tutorial or none")]
    [InlineData("Guide", "2", "onboarding, tutorial or none")]
    public void A_setting_of_an_unknown_value_is_refused_with_the_known_ones(string setting, string value, string advice) =>
        Assert.Contains(advice, RunFailing(folder, setting: setting, value: value));

    [Fact]
    public void A_crash_log_holds_what_led_up_to_it_and_outlives_later_starts()
    {
        string? report;
        using (var log = LogFile.Open(folder))
        {
            Log.Warning("the boiler is hot");
            report = log.KeepCrash(new InvalidOperationException("it burst"));
        }

        // The report has to survive later starts opening their own logs in the same folder.
        LogFile.Open(folder).Dispose();
        LogFile.Open(folder).Dispose();

        Assert.Matches("(?s)WARNING the boiler is hot.*ERROR .*it burst", File.ReadAllText(report!));
    }

    /// <summary>Starts the real executable, which must fail with a single line, and returns that.</summary>
    private static string RunFailing(string dataFolder, string videoDriver = "none", string setting = "EncryptionKey", string value = "")
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The default driver "none" makes a run that gets past the tested check still end for want
        // of a display, rather than open a window.
        var start = new ProcessStartInfo(dotnet, [typeof(LaunchOptions).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, [SettingsFile.VariablePrefix + setting.ToUpperInvariant()] = value },
        };
        using var game = Process.Start(start)!;
        // A game that did start would not end by itself, so it is killed before the test fails.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill();
            Assert.Fail("The game started.");
        }

        Assert.Equal(1, game.ExitCode);
        // Trimming drops the final line break, which would otherwise split off an empty second
        // line.
        return Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
    }
}
