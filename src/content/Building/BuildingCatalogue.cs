using Norvik.World.Building;
using Ventra.Input;

namespace Norvik.Content.Building;

/// <summary>All that can be built, by the tabs of the building menu.</summary>
public static class BuildingCatalogue
{
    public static IReadOnlyList<Template> Cabin => CabinParts.All;

    public static IReadOnlyList<Template> Equipment => [EnginePart.Template, .. BenchParts.All];

    public static void Register()
    {
        AssetRegistry.AddTemplates(BuildingManager.TemplateFolder, [.. Cabin, .. Equipment]);

        // Confirming, rotating and cancelling come through the player's own actions, which the on-screen buttons share.
        AssetRegistry.Add(InputReferencerFinder.AssetPath, new InputAsset(
            InputAction.Button("Place Mode", Key.P),
            InputAction.Button("Edit Mode", Key.M),
            InputAction.Button("Destruction Mode", Key.N)));
    }
}
