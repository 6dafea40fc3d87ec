/*
 * Compares the ids named by onboarding steps and guide cues with the ids that templates can
 * register. Registrable supplies the known set first; Run then reads each step's elements through
 * NamedBy and each guide's cue fields by reflection, and reports the ids outside the set.
 */
using Norvik.Onboarding;
using Norvik.World.Building;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>Every id that the onboarding names must be one that some template can register, or a step would wait for good.</summary>
public sealed class OnboardingCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        var known = Registrable(content).ToHashSet();
        var inSteps =
            from asset in AssetRegistry.LoadAll<OnboardingAsset>()
            from step in asset.tasks.SelectMany(task => task.steps)
            from id in step.Elements.SelectMany(NamedBy)
            where !known.Contains(id)
            select ContentSurvey.ProblemWith(asset, step.key, Unknown(id));
        var inGuides =
            from guide in content.Components<StepGuide>()
            from field in guide.GetType().GetFields()
            let cue = field.GetValue(guide) as ControlCue
            where cue is not null && !known.Contains(cue.id)
            select ContentSurvey.ProblemWith(guide, field.Name, Unknown(cue.id));
        return inSteps.Concat(inGuides);
    }

    private static string Unknown(string id) => $"no task component registers as '{id}'";

    private static IEnumerable<string> NamedBy(IUsesComponent element)
    {
        // An element marked IConfigWithoutId may leave its id empty. From any other, an empty id
        // is passed on and reported, since Registrable drops empty ones.
        if (element is not IConfigWithoutId || element.UsedComponentId.Value.Length > 0)
            yield return element.UsedComponentId;

        foreach (var cue in (element as Lead)?.controls ?? [])
            yield return cue.id;
    }

    private static IEnumerable<string> Registrable(ContentSurvey content)
    {
        // A part 'wall' makes two ids known, 'wall' and PreviewPrefix followed by 'wall'; the list
        // is materialised because it is read twice.
        var parts = content.Components<ObjectBuildedComponent>().Select(built => built.Get<BuildingPart>()?.Identifier ?? "").ToList();
        var menus = content.Components<BuildingScreen>()
            .SelectMany(menu => menu.partsForBind.Select(BuildingScreen.EntryIdOf).Append(menu.actionBtnBind.actionId));
        return content.Components<TaskComponentBase>().Select(component => component.id)
            .Concat(parts.Concat(parts.Select(part => ObjectBuildedComponent.PreviewPrefix + part)))
            .Concat(menus)
            .Where(id => id.Length > 0);
    }
}
