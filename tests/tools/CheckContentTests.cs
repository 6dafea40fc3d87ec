/*
 * Runs the content check over the game's real content, then surveys deliberately incomplete
 * templates to see that each gap is named by its path.
 */
using Norvik.Tools.Checking;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class CheckContentTests
{
    [Fact]
    public void The_game_s_content_has_no_problems()
    {
        var output = new StringWriter();

        // The command's output serves as the failure message, so a failing run lists the problems.
        Assert.True(CheckContentCommand.Run(output) == 0, output.ToString());
    }

    [Fact]
    public void Unset_fields_are_found_in_children_lists_and_referenced_templates_despite_a_broken_one()
    {
        using var host = HeadlessHost.Start();
        var row = new Template("Row", root => root.Add<Panel>());
        var screen = new Template("Screen", root =>
        {
            var body = root.AddChild("Body");
            // The first tab is complete, the second lacks its page and the third is null. Row is
            // not registered, so only this reference leads the survey to it.
            body.Add(new Panel { title = root.Transform, row = row.As<Panel>(), tabs = [new Tab { page = body }, new Tab(), null!] });
            // An inactive child must be examined like the others.
            body.SetActive(false);
        });
        AssetRegistry.AddTemplates("", new Template("Broken", _ => throw new InvalidOperationException("Oops")), screen);

        // Only the first line is compared, because the text of an exception goes on with a stack
        // trace.
        var problems = new ContentSurvey().Problems.Select(problem => problem.ToString().Split('\n')[0].TrimEnd());

        string[] expected =
        [
            "template: Broken: cannot be built: System.InvalidOperationException: Oops",
            "template: Row: Panel.title: is required but not set",
            "template: Screen/Body: Panel.tabs[1].page: is required but not set",
            "template: Screen/Body: Panel.tabs[2]: is required but not set",
        ];
        Assert.Equal(expected, problems);
    }

    public sealed class Panel : SceneComponent
    {
        public Transform title = null!;
        public Panel? row;
        public List<Tab> tabs = [];
    }

    public sealed class Tab
    {
        public SceneObject page = null!;
    }
}
