using Ferrow.Audio;
using Norvik.Content;
using Norvik.World.Harvesting;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>
/// The sound library must have every name that the code plays, that a resource is named after, or that a component keeps in a text
/// field whose name ends in "Sound".
/// </summary>
public sealed class SoundCheck(IEnumerable<Type> code) : IContentCheck
{
    public SoundCheck()
        : this([.. typeof(GameLayers).Assembly.GetTypes(), .. typeof(GameContent).Assembly.GetTypes()])
    {
    }

    public IEnumerable<ContentProblem> Run(ContentSurvey content)
    {
        var library = AssetRegistry.LoadAll<AudioLibrary>().Single();
        var inCode =
            from use in CodeTexts.PassedTo(callee => callee.DeclaringType == typeof(AudioService), code)
            where Lacks(use.Text)
            select new ContentProblem("code", 0, use.User.Name, "", Complaint(use.Text));
        var inTables =
            from resource in AssetRegistry.LoadAll<ResourceType>()
            where Lacks(resource.resourceName)
            select ContentSurvey.ProblemWith(resource, nameof(resource.resourceName), Complaint(resource.resourceName));
        var inTemplates =
            from component in content.Components<SceneComponent>()
            from text in ContentSurvey.TextsOf(component)
            where text.Field.EndsWith("Sound", StringComparison.Ordinal) && Lacks(text.Value)
            select ContentSurvey.ProblemWith(component, text.Field, Complaint(text.Value));
        return [.. inCode, .. inTables, .. inTemplates];

        bool Lacks(string name) => library.GetSound(name) is null;
    }

    private static string Complaint(string name) => $"the sound library has no '{name}'";
}
