using Norvik.World.Tiles;

namespace Norvik.Content.Tiles;

internal static class TileParts
{
    /// <summary>
    /// Puts a world object on a child of a placed thing, from which it gets its id while the thing is present. There it can show and
    /// hide itself without overruling the thing's <see cref="Presence"/>, and its keys cannot meet those of its neighbours.
    /// </summary>
    public static T AddPart<T>(this SceneObject thing, T part, Vector3 position = default)
        where T : WorldObject
    {
        thing.Require<RandomizedTileObject>().randomObjects.Add(part);
        return thing.AddChild(thing.Name, position).Add(part);
    }
}
