using Ventra.Animation;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>
/// Abilities wait on animator states, so a missing one hangs the player. Every transition must lead to a state, every clip must fit
/// the skeleton, and the controller must have what the components beside it name in fields that end in "State", "Float" or the like.
/// </summary>
public sealed class AnimatorCheck : IContentCheck
{
    private static readonly string[] StateEndings = ["State", "States"];
    private static readonly string[] ParameterEndings = ["Float", "Param", "Parameter"];

    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        foreach (var animator in content.Components<Animator>())
        {
            foreach (string fault in FaultsOf(animator))
            {
                yield return ContentSurvey.ProblemWith(animator, nameof(Animator.Controller), fault);
            }

            foreach (var component in animator.GetAll<SceneComponent>())
            {
                foreach (var (field, name) in ContentSurvey.TextsOf(component).Where(text => Lacks(animator, text.Field, text.Value)))
                {
                    yield return ContentSurvey.ProblemWith(component, field, $"the animator's controller has no '{name}'");
                }
            }
        }
    }

    private static IEnumerable<string> FaultsOf(Animator animator)
    {
        if (animator.Controller is not { } controller)
        {
            return ["is not set"];
        }

        var deadEnds =
            from layer in controller.Layers
            from transition in layer.States.SelectMany(state => state.Transitions).Concat(layer.TransitionsFromAnyState)
            where layer.Find(transition.Target) is null
            select $"a transition in the layer '{layer.Name}' leads to the missing state '{transition.Target}'";
        var misfits =
            from clip in controller.Clips
            where clip.Skeleton != animator.Skeleton
            select $"the clip '{clip.Name}' is for another skeleton";
        return deadEnds.Concat(misfits);
    }

    private static bool Lacks(Animator animator, string field, string name) => StateEndings.Any(field.EndsWith)
        ? !Enumerable.Range(0, animator.LayerCount).Any(layer => animator.HasState(name, layer))
        : ParameterEndings.Any(field.EndsWith) && !animator.HasParameter(name);
}
