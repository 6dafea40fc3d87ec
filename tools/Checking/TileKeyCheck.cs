using Norvik.Items.Loot;
using Norvik.World.Tiles;
using Ventra.Tables;

namespace Norvik.Tools.Checking;

/// <summary>
/// No two objects of a tile may save under one key. A container's size key is its id followed by "1", so the size of object 1 and the
/// slots of object 11 would overwrite each other.
/// </summary>
public sealed class TileKeyCheck : IContentCheck
{
    public IEnumerable<ContentProblem> Run(ContentSurvey content) =>
        from tile in content.Components<TileView>()
        let uses = tile.tileObjects.SelectMany((placed, index) => KeysBelow(placed, TileView.IdOf("seed", 0, index)))
        from saved in uses.GroupBy(use => use.Key)
        where saved.Count() > 1
        let owners = string.Join(" and ", saved.Select(use => $"'{use.Owner.Object.Name}'"))
        select ContentSurvey.ProblemWith(tile, nameof(TileView.tileObjects), $"{owners} both save under '{saved.Key}'");

    private static IEnumerable<(WorldObject Owner, string Key)> KeysBelow(WorldObject placed, string id)
    {
        var parts = (placed as RandomizedTileObject)?.randomObjects ?? [];
        return KeysOf(placed, id).Select(key => (placed, key)).Concat(parts.SelectMany((part, index) => KeysBelow(part, $"{id}_{index}")));
    }

    /// <summary>Every other key is an id followed by a word, and ids differ.</summary>
    private static string[] KeysOf(WorldObject placed, string id) => placed is BaseBoxView ? [id, InventoryInstance.SizeKeyOf(id)] : [];
}
