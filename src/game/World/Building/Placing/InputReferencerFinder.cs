using Ventra.Input;

namespace Norvik.World.Building;

public static class InputReferencerFinder
{
    public const string AssetPath = "InputAsset";

    /// <summary>The building tool's own action of that name; null when there is none.</summary>
    public static InputAction? FindReference(string actionName) => AssetRegistry.Load<InputAsset>(AssetPath)?.Find(actionName);
}
