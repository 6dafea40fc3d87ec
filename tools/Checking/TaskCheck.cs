/*
 * Reports tasks whose rewards or targets are incomplete, in a separate query for each rule, so a
 * task failing both appears twice.
 */
using Norvik.Items.Tasks;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>A task must be able to advance, and claiming it must give something.</summary>
public sealed class TaskCheck : IContentCheck
{
    /// <summary>
    /// Only the first reward set is examined: a null or empty list fails the pattern, and so does a
    /// first set without rewards.
    /// </summary>
    public IEnumerable<ContentProblem> Run(ContentSurvey content) =>
    [
        .. from task in AssetRegistry.LoadAll<TaskConfig>()
           where task.possibleRewards is not [{ rewards.Count: > 0 }, ..]
           select ContentSurvey.ProblemWith(task, nameof(task.possibleRewards), "the first reward set is missing or empty"),
        .. from task in AssetRegistry.LoadAll<TaskConfig>()
           where task.targetItem is null && task.targetBuilding is null
           select ContentSurvey.ProblemWith(task, "", "has neither a targetItem nor a targetBuilding, so it never advances"),
    ];
}
