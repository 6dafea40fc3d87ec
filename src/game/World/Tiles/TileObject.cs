namespace Norvik.World.Tiles;

/// <summary>A world object that is nothing more.</summary>
public class TileObject : WorldObject;
