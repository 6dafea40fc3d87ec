using Ferrow.Persistence;

namespace Norvik.World.Tiles;

/// <summary>A <see cref="TargetTile"/> tied to a tile index. Marks stay in the save for good.</summary>
[Serializable, Saveable("MarkData")]
public class MarkData
{
    public string id = "";
    public int startTileIdx;
    public int endDistance;
    public string tileId = "";

    /// <summary>The index of the marked tile.</summary>
    public int distance => startTileIdx + endDistance;

    public TileView? TileTemplate() => ServiceLocator.Require<GameConfigs>().tiles.Find(tile => tile.Object.Name == tileId);
}
