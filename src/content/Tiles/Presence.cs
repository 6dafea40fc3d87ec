using Norvik.World.Tiles;

namespace Norvik.Content.Tiles;

/// <summary>How likely a thing is to be there, in percent: none before one kilometre, then rising until another.</summary>
public sealed record Presence(float Chance, int FromKm = Presence.Everywhere, float FirstChance = 0, int FullKm = Presence.Everywhere)
{
    /// <summary>Takes in the tiles that lie behind the start.</summary>
    private const int Everywhere = -10;

    public static Presence Always { get; } = new(100);
    public static Presence Common { get; } = new(75);
    public static Presence Occasional { get; } = new(45);

    internal void AddTo(SceneObject thing, bool isUsedUp) => thing.Add(new RandomizedTileObject
    {
        spawnChance = Chance,
        startDistance = FromKm,
        startSpawnChance = FirstChance,
        finaleDistance = FullKm,
        isDestroyable = isUsedUp,
    });
}
