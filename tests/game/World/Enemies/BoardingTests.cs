/*
 * Checks how zombies and dogs get from the sliding ground onto the train, what they do to a wall
 * in their way, and how tiles bring their enemies back. The player stands on the train, and
 * enemies are spawned on the ground, on the deck or by the posts of a tile. An enemy on the ground
 * belongs to a tile and moves with it, while one aboard must no longer depend on that tile.
 * Besiege sets up the shared scene of two zombies hanging on a wall, and IsOnTheGround tells when
 * one has dropped off.
 */
using Norvik.Content.Templates;
using Norvik.World.Building;
using Norvik.World.Enemies;
using Norvik.World.Tiles;

namespace Norvik.Tests.Game.World.Enemies;

public class BoardingTests
{
    /// <summary>
    /// A speed of 0 leaves the train standing with the zombie beside it. In the other rows it
    /// starts at x = 60 and the train brings the ground towards it: at speed 8 that takes about 7.5
    /// of the 15 seconds allowed. The z values cover both sides as well as the line of the deck
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 6)]
    [InlineData(0, -1, -7)]
    [InlineData(8, 60, 6)]
    [InlineData(8, 60, -9)]
    [InlineData(8, 60, 13)]
    [InlineData(8, 60, 1)]
    [InlineData(8, 60, 0)]
    [InlineData(13, 60, -6)]
    public void A_zombie_runs_down_the_train_jumps_aboard_and_attacks(float speed, float x, float z)
    {
        using var game = TestGame.Start("Machete");
        var zombie = game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[0], new(x, Arena.Ground, z));
        if (speed > 0)
            game.SetOff(speed);

        game.RunUntil(() => zombie.isOnTrain, 15);
        game.RunUntil(() => game.Health() < 100, 15);

        Assert.InRange(zombie.Transform.Position.Y, Arena.Deck - 0.05f, Arena.Deck + 0.05f);
        game.Fight(zombie);
    }

    [Fact]
    public void Two_zombies_hang_on_a_wall_wear_it_down_and_are_knocked_off()
    {
        using var game = TestGame.Start();
        var (wall, zombies) = Besiege(game);
        float health = wall.m_CurrentHealth;

        game.Run(3);
        // Two zombies for three seconds take 6 points, which is one point per zombie per second.
        Assert.Equal(health - 6, wall.m_CurrentHealth);

        foreach (var zombie in zombies)
        {
            // Each zombie needs its own turn and blow, because they hang on either side of the
            // player's line.
            game.Look((zombie.Transform.Position - game.Character.Position).Yaw);
            game.Attack();
        }

        // Time to fall comes first; only then is the wall's health read, so that the next three
        // seconds must leave it unchanged.
        game.Run(1.5f);
        health = wall.m_CurrentHealth;
        game.Run(3);

        Assert.Equal(health, wall.m_CurrentHealth);
        // A fist takes 10 of an idler's 60 health, so 50 means each was struck exactly once.
        Assert.All(zombies, zombie => Assert.True(IsOnTheGround(zombie) && zombie.currentHealth == 50));
    }

    [Fact]
    public void Zombies_outlive_the_wall_that_they_bring_down_and_one_killed_on_it_falls()
    {
        using var game = TestGame.Start();
        var (wall, zombies) = Besiege(game);

        zombies[0].Damage(100);
        game.Run(1);
        Assert.True(IsOnTheGround(zombies[0]));

        // One zombie is left, wearing the wall by a point a second, so the wall's health is also
        // the number of seconds needed, with 2 to spare.
        game.RunUntil(() => !wall.Exists(), wall.m_CurrentHealth + 2);
        game.RunUntil(() => game.Health() < 100);
    }

    [Fact]
    public void Every_placement_of_a_tile_brings_its_enemies_back_and_leaves_a_rider_on_the_train()
    {
        using var game = TestGame.Start();
        game.RestartAt(20);
        var tile = game.Strip.GetCurrentCentreTile();
        var posts = tile.GetAllInChildren<EnemyPost>().FindAll(post => post.Enemy is not null);
        var rider = posts.Select(post => post.Enemy).OfType<ZombieHuman>().First();
        // The rider stays near the player for the rest of the test, so its blows are made
        // harmless.
        rider.attackDamage = 0;
        rider.Transform.SetPose(new(3, Arena.Ground, 6), Quaternion.FromYaw(180));
        game.RunUntil(() => rider.isOnTrain);
        game.Enemies.FindAll(enemy => enemy != rider).ForEach(enemy => enemy.Damage(100));
        // Dead enemies stay for a few seconds before they are removed; after this only the rider
        // may be left.
        game.Run(8);
        Assert.Equal([rider], game.Enemies);

        // Switching the tile off and on and calling Init with its own index replays a placement.
        // The rider came from one of these posts, so that post must get a new enemy instead of
        // calling it back.
        tile.Object.SetActive(false);
        tile.Object.SetActive(true);
        tile.Init(game.Strip.seed, tile.TileIndex);
        game.RunUntil(() => posts.TrueForAll(post => post.Enemy is { isDead: false } && post.Enemy != rider));

        Assert.True(posts.Count > 1);
        Assert.All(posts, post => Assert.InRange(Vector3.Distance(post.Enemy!.Transform.Position, post.Transform.Position), 0, 1));
        Assert.True(rider.Object.IsActive && rider.isOnTrain);
    }

    [Fact]
    public void A_dog_that_gets_aboard_rides_on_after_its_tile_is_gone()
    {
        using var game = TestGame.Start();
        var dog = game.Spawn<ZombieDog>(EnemyTemplates.Dog, new(-14, Arena.Deck + 0.1f, 0));
        // Taken before the game runs, while the dog is still a child of the tile; later it could
        // no longer be found this way.
        var tile = dog.GetInParents<TileView>()!;
        game.Run(1);
        game.SetOff(speed: 8);
        game.Run(3);

        // A dog still attached to the tile would be switched off along with it.
        tile.Object.SetActive(false);
        game.Run(1);

        Assert.True(dog.Object.IsActive);
        Assert.InRange(Vector3.Distance(new(-14, Arena.Deck, 0), dog.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void Zombies_begin_at_the_second_kilometre_dogs_at_the_fourth_and_both_grow_in_number()
    {
        using var game = TestGame.Start();
        Assert.DoesNotContain(Posts(), post => Km(post) < 2 || post.Object.Name.StartsWith("Dog"));
        Assert.Empty(game.Enemies);
        game.RestartAt(5);
        int early = Posts().Count;
        Assert.DoesNotContain(Posts(), post => Km(post) < 4 && post.Object.Name.StartsWith("Dog"));
        game.RestartAt(22);

        // Integer division: with 9 posts in the later stretch, the earlier one may have at most 4.
        // The lower limit of 1 keeps an empty stretch from passing.
        Assert.InRange(early, 1, Posts().Count / 2);
        Assert.Contains(Posts(), post => post.Object.Name.StartsWith("Dog"));

        // Posts with a spawn chance of 100 are left out, so only those that depend on chance are
        // judged. The stage is searched anew on each call, after every restart.
        static List<EnemyPost> Posts() => Stage.FindAll<EnemyPost>().FindAll(post => post.Get<RandomizedTileObject>()!.spawnChance < 100);
        static int Km(EnemyPost post) => post.GetInParents<TileView>()!.TileIndex;
    }

    /// <summary>
    /// Being off the train is not enough: the zombie must also belong to a tile again and stand at
    /// ground height, which rules out one still falling.
    /// </summary>
    private static bool IsOnTheGround(ZombieHuman zombie) =>
        !zombie.isOnTrain && zombie.GetInParents<TileView>() is not null && MathF.Abs(zombie.Transform.Position.Y - Arena.Ground) < 0.1f;

    /// <summary>The wall goes up after the zombies have seen the player, who stands behind it.</summary>
    private static (BuildingPart Wall, ZombieHuman[] Zombies) Besiege(HeadlessHost game)
    {
        game.Teleport(new(3, Arena.Deck, 1.5f));
        ZombieHuman[] zombies = [Besieger(2.4f), Besieger(3.6f)];
        // Long enough for the zombies to notice the player before the wall cuts off their sight.
        game.Run(0.2f);
        var wall = game.Erect("Wall", new(3, Arena.Deck, 3));
        game.RunUntil(() => Array.TrueForAll(zombies, zombie => zombie.IsHanging));
        game.Run(1);
        return (wall, zombies);

        // Both start 4 units beyond the wall, 0.6 to either side of its middle, so there is room
        // for two to hang.
        ZombieHuman Besieger(float x) => game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[0], new(x, Arena.Ground, 7));
    }
}
