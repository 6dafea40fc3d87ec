using System.Diagnostics.CodeAnalysis;

namespace Ventra.Scene;

/// <summary>Anything that can be destroyed while references to it remain: an object, its transform or a component.</summary>
public interface ISceneItem
{
    bool IsDestroyed { get; }
}

public static class SceneItems
{
    /// <summary>
    /// False for null and for what has been destroyed. Destruction takes effect at the end of the frame that asks for it.
    /// </summary>
    public static bool Exists([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };
}
