using System.Reflection;
using Ventra.Animation;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>
/// Every state and parameter that the code spells out must exist: in the animators beside the component that names it, or, where
/// the code belongs to no such component, in some animator.
/// </summary>
public sealed class AnimatorNameCheck(IEnumerable<Type> code) : IContentCheck
{
    public AnimatorNameCheck()
        : this(typeof(GameLayers).Assembly.GetTypes())
    {
    }

    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        var animators = content.Components<Animator>().ToList();
        foreach (var (user, name) in CodeTexts.PassedTo(MakesName, code))
        {
            var beside = animators.FindAll(animator => animator.GetAll<SceneComponent>().Any(user.IsInstanceOfType));
            if (beside.Count > 0 ? !beside.TrueForAll(animator => Has(animator, name)) : !animators.Exists(animator => Has(animator, name)))
            {
                yield return new("code", 0, user.Name, "", $"the animator's controller has no state or parameter '{name}'");
            }
        }
    }

    private static bool MakesName(MethodBase method) =>
        (method.DeclaringType == typeof(NameHash) || method.DeclaringType == typeof(Animator))
        && method.GetParameters() is [var only] && only.ParameterType == typeof(string);

    private static bool Has(Animator animator, string name) =>
        animator.HasParameter(name) || Enumerable.Range(0, animator.LayerCount).Any(layer => animator.HasState(name, layer));
}
