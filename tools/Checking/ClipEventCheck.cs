/*
 * Compares the events that animation clips raise with those that tools and components wait for.
 * Run gathers two lists of problems: tools whose own animation lacks the strike event, and
 * component methods, recognised by IsHandler, that no fitting clip calls. Both ask Raises, which
 * looks an event up by name in a controller's clips.
 */
using System.Reflection;
using Norvik.Items;
using Norvik.World.Harvesting;
using Ventra.Animation;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>Blows land and steps sound only when a clip says so: every event that a component waits for must be raised by one.</summary>
public sealed class ClipEventCheck : IContentCheck
{
    private const string Strike = nameof(PlayerHarvesting.Strike);

    /// <summary>The handlers that cannot be told by a <see cref="ClipEvent"/> parameter.</summary>
    private static readonly string[] PlainHandlers = [Strike, "AttackEvent", "OnAttackHit", "OnAttackEnd"];

    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        var tools = AssetRegistry.LoadAll<ToolData>();
        // Kinds None and Gun are exempt; any other tool is reported when its animation is missing
        // or lacks the strike.
        var idleTools =
            from tool in tools
            where tool.toolType is not (ToolType.None or ToolType.Gun) && !Raises(tool.toolAnimation, Strike)
            select ContentSurvey.ProblemWith(tool, nameof(tool.toolAnimation), Complaint(Strike));
        // Beside a PlayerHarvesting, one tool whose animation raises the event is enough;
        // elsewhere only the animator's own controller counts.
        var unheard =
            from animator in content.Components<Animator>()
            let holdsTools = animator.Get<PlayerHarvesting>() is not null
            from component in animator.GetAll<SceneComponent>()
            from handler in component.GetType().GetMethods().Where(IsHandler)
            where !Raises(animator.Controller, handler.Name) && !(holdsTools && tools.Any(tool => Raises(tool.toolAnimation, handler.Name)))
            select ContentSurvey.ProblemWith(component, handler.Name, Complaint(handler.Name));
        return [.. idleTools, .. unheard];
    }

    /// <summary>
    /// The methods tested come from GetMethods without flags, so they are the public ones,
    /// inherited ones included.
    /// </summary>
    private static bool IsHandler(MethodInfo method) =>
        PlainHandlers.Contains(method.Name) || (method.GetParameters() is [var only] && only.ParameterType == typeof(ClipEvent));

    private static bool Raises(MotionController? controller, string name) =>
        controller?.Clips.Any(clip => clip.Events.Any(raised => raised.Name == name)) == true;

    private static string Complaint(string name) => $"no clip raises the event '{name}'";
}
