namespace Norvik.Content.Tiles;

/// <summary>A kind of world object that a <see cref="TileLayout"/> places.</summary>
/// <param name="Name">Of its scene object.</param>
/// <param name="Build">Adds its model and components. The number differs between neighbours, for choosing among variants.</param>
public sealed record TileThing(string Name, Action<SceneObject, int> Build)
{
    /// <summary>The free ground that it needs.</summary>
    public float Radius { get; init; } = 1.5f;

    /// <summary>Whether its tile object keeps a saved flag for when it has been used up.</summary>
    public bool IsUsedUp { get; init; }
}
