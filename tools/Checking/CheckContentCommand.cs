using System.CommandLine;
using Norvik.Content;
using Norvik.Tools.Driving;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>Loads all content as the game does and lists everything that is wrong with it.</summary>
public static class CheckContentCommand
{
    public static Command Create()
    {
        var command = new Command("check-content", "Load all content and list its problems by file, entry and field.");
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    /// <returns>The exit code: 0 when nothing is wrong.</returns>
    public static int Run(TextWriter output)
    {
        using var host = HeadlessHost.Start();
        var problems = GameContent.Load();
        var content = new ContentSurvey(ContentSurvey.DeclaredIn(typeof(GameContent).Assembly));
        problems.AddRange(content.Problems);
        foreach (var check in Checks())
        {
            problems.AddRange(RunToEnd(check, content));
        }

        problems.AddRange(host.TakeErrors().Select(error => new ContentProblem("log", 0, "", "", error)));

        var distinct = problems.Distinct().ToList();
        distinct.ForEach(output.WriteLine);
        var dataAssets = AssetRegistry.LoadAll<DataAsset>().Length;
        output.WriteLine($"Data assets: {dataAssets}. Templates: {content.Templates.Count}. Problems: {distinct.Count}.");
        return distinct.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<IContentCheck> Checks() =>
        typeof(IContentCheck).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IContentCheck)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentCheck)Activator.CreateInstance(type)!);

    /// <summary>A check may trip over content that is broken in another way; that must not hide the problem which explains it.</summary>
    private static List<ContentProblem> RunToEnd(IContentCheck check, ContentSurvey content)
    {
        try
        {
            return [.. check.Run(content)];
        }
        catch (Exception failure)
        {
            return [new ContentProblem(check.GetType().Name, 0, "", "", $"could not finish: {failure}")];
        }
    }
}
