/*
 * Checks when enemies notice the player, what stops or shakes off a chase, and how they move when
 * left alone. Most tests place an enemy at a measured distance in the arena, let time pass, and
 * then compare positions, distances or the player's health. Where the moment matters they wait for
 * a named animation state instead of a fixed time.
 */
using Norvik.Content.Templates;
using Norvik.World.Enemies;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tests.Game.World.Enemies;

public class HuntingTests
{
    [Fact]
    public void An_idler_ignores_a_player_behind_it_while_a_walker_goes_straight_on()
    {
        using var game = Arena.Start();
        // Both face along +x, away from the player, who stands at a smaller x.
        var idler = game.Meet("Idler", ahead: 4, yaw: 90);
        var walker = game.Meet("Walker", ahead: 20, yaw: 90);
        var (stood, started) = (idler.Transform.Position, walker.Transform.Position);

        game.Run(5);

        Assert.InRange(Vector3.Distance(stood, idler.Transform.Position), 0, 0.05f);
        // Five seconds at walking speed in a straight line; a turn towards the player would end
        // elsewhere.
        Assert.InRange(Vector3.Distance(started + Vector3.Right * 5 * walker.walkSpeed, walker.Transform.Position), 0, 0.15f);
    }

    [Fact]
    public void A_wall_hides_the_player_and_stops_a_zombie_that_has_seen_them()
    {
        using var game = Arena.Start();
        var wall = new SceneObject("Wall");
        wall.Add(new BlockCollider { Size = new(0.2f, 6, 30), Centre = game.Character.Position + Vector3.Right * 3 });
        var zombie = game.Meet("Idler", ahead: 8);
        game.Run(2);
        // Two seconds behind the wall must not bring the zombie any closer than the 8 units it
        // started at.
        Assert.InRange(game.DistanceTo(zombie), 7.9f, 8.1f);

        // The gap is just long enough for the zombie to see the player and set off.
        wall.SetActive(false);
        game.Run(0.2f);
        wall.SetActive(true);
        game.Run(6);

        // The wall's far face is 3.1 from the player, so the zombie has come up against it and
        // stands there.
        Assert.InRange(game.DistanceTo(zombie), 3.3f, 3.7f);
        Assert.Equal(100, game.Health());
    }

    [Fact]
    public void Backing_away_dodges_a_blow_and_sprinting_shakes_the_zombie_off()
    {
        using var game = Arena.Start();
        var zombie = game.Meet("Idler", ahead: -3);
        // Running starts only once the attack has begun, so the blow is already on its way when
        // the player leaves its reach.
        game.RunUntil(() => zombie.Animator.CurrentState().IsNamed("Attack"));

        InputQueue.Key(Key.Shift, down: true);
        game.Hold(Key.W, 8);
        game.Run(6);

        Assert.Equal(100, game.Health());
        Assert.True(game.DistanceTo(zombie) > zombie.detectionRadius);
    }

    [Fact]
    public void A_zombie_whose_attacks_are_cut_short_goes_on_to_chase()
    {
        using var game = Arena.Start();
        var zombie = game.Meet("Idler", ahead: 1.2f);
        game.RunUntil(() => zombie.Animator.CurrentState().IsNamed("Attack"));
        while (!zombie.Animator.CurrentState().IsNamed("Hit"))
        {
            // Zero damage cuts the attack short without costing health. It is repeated each frame
            // until the zombie shows the hit state.
            zombie.Damage(0);
            game.Step();
        }

        game.Teleport(game.Character.Position + Vector3.Left * 6);

        game.RunUntil(() => game.Health() < 100, 5);
    }

    [Fact]
    public void A_dog_roams_near_its_place_and_ignores_a_player_on_the_train()
    {
        using var game = TestGame.Start();
        var place = new Vector3(3, Arena.Ground, 9);
        var dog = game.Spawn<ZombieDog>(EnemyTemplates.Dog, place);
        float farthest = 0;

        // One hundred steps of 0.1 make ten seconds, sampled often so that a chase or a far
        // excursion in between is noticed.
        for (int i = 0; i < 100; i++)
        {
            game.Run(0.1f);
            Assert.False(dog.Animator.CurrentState().IsNamed("Run"));
            farthest = MathF.Max(farthest, Vector3.Distance(place, dog.Transform.Position));
        }

        // The lower limit proves that the dog moves at all, the upper one that it stays near its
        // place.
        Assert.InRange(farthest, 0.5f, 10);
    }

    [Fact]
    public void An_enemy_keeps_its_place_on_the_sliding_ground()
    {
        using var game = TestGame.Start();
        var zombie = game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[0], new(100, Arena.Ground, 0));
        game.Run(0.5f);
        // Measured in the parent's space, since the ground and everything on it slide past the
        // train in world space.
        var place = zombie.Transform.LocalPosition;
        game.SetOff(speed: 12);

        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.InRange(Vector3.Distance(place, zombie.Transform.LocalPosition), 0, 0.01f);
        }
    }
}
