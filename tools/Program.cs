using System.CommandLine;
using Norvik.Tools.Bench;
using Norvik.Tools.Checking;
using Norvik.Tools.Tour;

var tools = new RootCommand("Tools for Norvik's developers.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    CheckContentCommand.Create(),
};
return tools.Parse(args).Invoke();
