using System.Text.Json;

namespace Norvik.Tools.Tour;

/// <summary>A scripted scene that takes pictures. Every subclass is found by reflection: PineWoodScene is named pine-wood.</summary>
public abstract class TourScene
{
    private const string Suffix = "Scene";

    public static IReadOnlyList<TourScene> All { get; } =
    [
        .. typeof(TourScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TourScene)) && !type.IsAbstract)
            .Select(type => (TourScene)Activator.CreateInstance(type)!)
            .OrderBy(scene => scene.Name, StringComparer.Ordinal),
    ];

    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(
        GetType().Name.EndsWith(Suffix, StringComparison.Ordinal) ? GetType().Name[..^Suffix.Length] : GetType().Name);

    /// <summary>Called on a fresh run with an empty scene and an empty data folder. Any error fails the tour.</summary>
    public abstract void Play(TourStage stage);
}
