using System.Reflection;
using Ventra.Assets;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>The dormant copies of some templates and of all that those refer to, for checks to look through.</summary>
public sealed class ContentSurvey
{
    private const string TemplateSource = "template";
    private const BindingFlags AllFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly HashSet<Template> seen = [];
    private readonly List<SceneComponent> components = [];
    private readonly List<ContentProblem> problems = [];

    /// <summary>Builds the given templates, the registered ones and those that the registered data assets name.</summary>
    public ContentSurvey(params IEnumerable<Template> templates)
    {
        foreach (var template in templates.Concat(AssetRegistry.LoadAll<Template>()))
        {
            Add(template);
        }

        // Their unset fields are the table loader's to report.
        foreach (var asset in AssetRegistry.LoadAll<DataAsset>())
        {
            RequiredFields.FindUnset(asset, Follow);
        }
    }

    public IReadOnlyCollection<Template> Templates => seen;

    /// <summary>The templates that could not be built, and the unset required fields of the others.</summary>
    public IReadOnlyList<ContentProblem> Problems => problems;

    /// <summary>The templates that an assembly keeps in static fields and properties, singly or in sequences.</summary>
    public static IEnumerable<Template> DeclaredIn(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        static bool HoldsTemplates(Type type) => type == typeof(Template) || type.IsAssignableTo(typeof(IEnumerable<Template>));

        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToArray();
        var fields = types.SelectMany(type => type.GetFields(Static)).Where(field => HoldsTemplates(field.FieldType));
        var properties = types.SelectMany(type => type.GetProperties(Static)).Where(property => HoldsTemplates(property.PropertyType));
        return fields.Select(field => field.GetValue(null))
            .Concat(properties.Select(property => property.GetValue(null)))
            .SelectMany(value => value is Template template ? [template] : value as IEnumerable<Template> ?? []);
    }

    /// <summary>A problem with a field of a component of a dormant copy.</summary>
    public static ContentProblem ProblemWith(SceneComponent component, string field, string message) =>
        new(TemplateSource, 0, component.Transform.ToString(), $"{component.GetType().Name}.{field}", message);

    /// <summary>A problem with a field of a table's entry.</summary>
    public static ContentProblem ProblemWith(DataAsset asset, string field, string message)
    {
        string table = AssetRegistry.All.First(entry => entry.Asset == asset).Path.Split('/')[0];
        return new($"{table}.yaml", 0, asset.AssetName, field, message);
    }

    /// <summary>The texts that a component keeps in its fields, singly or in sequences.</summary>
    public static IEnumerable<(string Field, string Value)> TextsOf(SceneComponent component) =>
        from field in component.GetType().GetFields(AllFields)
        let value = field.GetValue(component)
        from text in value is string single ? [single] : value as IEnumerable<string> ?? []
        where !string.IsNullOrEmpty(text)
        select (field.Name, text);

    /// <summary>Every component of that type in any template, switched on or not.</summary>
    public IEnumerable<T> Components<T>() => components.OfType<T>();

    private void Add(Template template)
    {
        if (!seen.Add(template))
        {
            return;
        }

        foreach (var component in Build(template))
        {
            components.Add(component);
            var unset = RequiredFields.FindUnset(component, Follow);
            problems.AddRange(unset.Select(field => ProblemWith(component, field, RequiredFields.UnsetMessage)));
        }
    }

    private List<SceneComponent> Build(Template template)
    {
        try
        {
            return template.Dormant.GetAllInChildren<SceneComponent>(includeInactive: true);
        }
        catch (Exception failure)
        {
            problems.Add(new ContentProblem(TemplateSource, 0, template.Name, "", $"cannot be built: {failure}"));
            return [];
        }
    }

    private void Follow(SceneNode reference)
    {
        var transform = reference as Transform ?? (reference as SceneObject)?.Transform ?? (reference as SceneComponent)?.Object?.Transform;
        if (transform?.Root.Object.Template is { } template)
        {
            Add(template);
        }
    }
}
