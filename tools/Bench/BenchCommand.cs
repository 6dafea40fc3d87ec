/*
 * Builds the bench command from the Benchmark subclasses it finds by reflection, so a new group
 * needs no registration, only a constructor without parameters. Building the command already
 * creates them all; Measure runs only when the command does.
 */
using System.CommandLine;

namespace Norvik.Tools.Bench;

public static class BenchCommand
{
    public static Command Create()
    {
        var all = typeof(Benchmark).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
            .Select(type => (Benchmark)Activator.CreateInstance(type)!)
            .OrderByDescending(benchmark => benchmark.ReadsPeakMemory)
            .ThenBy(benchmark => benchmark.Name)
            .ToList();
        var groups = new Argument<string[]>("groups") { Description = "Which groups to measure; all of them if none is named." };
        groups.AcceptOnlyFromAmong([.. all.Select(benchmark => benchmark.Name)]);

        var command = new Command("bench", "Measures speeds and prints a line of name and value for each. Use -c Release.") { groups };
        command.SetAction(parsed =>
        {
            var named = parsed.GetValue(groups) ?? [];
            // Filters the sorted list, so the order of names on the command line changes nothing
            // and peak memory is still read first.
            var chosen = all.Where(benchmark => named.Length == 0 || named.Contains(benchmark.Name));
            foreach (var (name, value) in chosen.SelectMany(benchmark => benchmark.Measure()))
            {
                Console.WriteLine($"{name} {value:0.###}");
            }
        });
        return command;
    }
}
