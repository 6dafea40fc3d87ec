namespace Norvik.World.Enemies;

/// <summary>What a human zombie does while it has nothing to chase.</summary>
public enum ZombieType
{
    Walker,
    Idler,
}
