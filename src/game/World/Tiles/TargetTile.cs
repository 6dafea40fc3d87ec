namespace Norvik.World.Tiles;

/// <summary>An authored place that is to appear a number of tiles beyond where the player is when the game first sees it.</summary>
public class TargetTile
{
    public int distance;
    public TileView tileView = null!;
    public UIDComponent uid = new();
}
