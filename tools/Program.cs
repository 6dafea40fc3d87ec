/*
 * Hands the command line to the developer tool it names, each tool being a subcommand.
 */
using System.CommandLine;
using Norvik.Tools.Bench;
using Norvik.Tools.Checking;
using Norvik.Tools.Listening;
using Norvik.Tools.Playthrough;
using Norvik.Tools.Soak;
using Norvik.Tools.Tour;

var tools = new RootCommand("Tools for Norvik's developers.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
    SoundsCommand.Create(),
    PlaythroughCommand.Create(),
    SoakCommand.Create(),
};
// The invoked command's result becomes the exit code of the process.
return tools.Parse(args).Invoke();
