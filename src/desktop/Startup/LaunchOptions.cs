/*
 * Turns the command line into one checked record, or into a StartupException that tells the player
 * what to type. Parse declares the options and stops at the first syntax error; invoking the
 * result then runs either the action, which checks the values and fills the record, or the
 * built-in help or version, which leaves it null. ParseSize and IsSide run inside that action, so
 * a request for help skips them.
 */
using System.CommandLine;

namespace Norvik.Desktop.Startup;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataFolder, int Width, int Height, bool Fullscreen, bool DebugDraw)
{
    private const string DefaultSize = "1280x720";
    private const int SmallestSide = 240;
    private const int LargestSide = 16384;

    /// <summary>Reads the arguments. Null when they only asked for the help or the version, which is then written out.</summary>
    /// <exception cref="StartupException">An argument is unknown or malformed.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves and logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Ventra.Storage.DataFolder.DefaultFor("Norvik"),
        };
        var window = new Option<string>("--window")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => DefaultSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the whole display." };
        var debugDraw = new Option<bool>("--debug-draw") { Description = "Show the shapes of physics probes." };
        var command = new RootCommand("Norvik: live on a train, and keep it running.") { dataFolder, window, fullscreen, debugDraw };

        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            string folder = given.GetRequiredValue(dataFolder);
            // An unknown option after --data-dir can be taken as its value, and would then name a
            // folder. One really named so can be given as ./--name.
            if (string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal))
                throw new StartupException("The option --data-dir needs a folder: write its path after it.");

            var (width, height) = ParseSize(given.GetRequiredValue(window));
            options = new LaunchOptions(folder, width, height, given.GetValue(fullscreen), given.GetValue(debugDraw));
        });

        // Without the null, an argument that begins with @ would be read as a file of further
        // arguments.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors.Count > 0)
            throw new StartupException($"{parsed.Errors[0].Message.TrimEnd('.')}: run Norvik --help to see the options.");

        // The action runs before Invoke returns, so options is set by then. With the default
        // handler off, a StartupException from the action reaches the caller.
        parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// 1280X720 gives (1280, 720). 1280 has one part and 1x2x3 has three, so neither matches; 1280x
    /// leaves an empty side, which does not parse.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && IsSide(first, out int width) && IsSide(second, out int height)
            ? (width, height)
            : throw new StartupException(
                $"'{text}' is not a window size: write it like {DefaultSize}, with sides from {SmallestSide} to {LargestSide}.");

    /// <summary>
    /// Both limits are allowed, and a number too large for an int fails to parse.
    /// </summary>
    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= SmallestSide and <= LargestSide;
}
