using Norvik.Content.Templates;
using Norvik.World.Enemies;

namespace Norvik.Content.Tiles;

/// <summary>The places of enemies. Each placement of a tile brings them back alive.</summary>
public static class Enemies
{
    // None meet a new player's first ride; from km 2 ever more of them stand by the line, and the full crowd from km 30.
    private static readonly Presence Zombies = new(Chance: 85, FromKm: 2, FirstChance: 10, FullKm: 30);
    private static readonly Presence Dogs = new(Chance: 80, FromKm: 4, FirstChance: 20, FullKm: 30);

    /// <summary>Shambles straight ahead from the moment the player is near.</summary>
    public static TileThing Walker { get; } = Post("Walker", EnemyTemplates.Walkers);

    public static TileThing Idler { get; } = Post("Idler", EnemyTemplates.Idlers);

    public static TileThing Dog { get; } = Post("Dog", [EnemyTemplates.Dog]);

    /// <summary>The most that there will ever be; ever more of them appear with distance.</summary>
    public static void ScatterEnemies(this TileLayout tile, int walkers, int idlers, int dogs)
    {
        tile.Scatter(Walker, walkers, Zombies);
        tile.Scatter(Idler, idlers, Zombies);
        tile.Scatter(Dog, dogs, Dogs);
    }

    private static TileThing Post(string name, IReadOnlyList<Template> kinds) =>
        new(name + " Post", (thing, _) => thing.Add(new EnemyPost { kinds = [.. kinds] })) { Radius = 1 };
}
