/*
 * Checks damage, healing, death and revival on a playground character. Most tests change health
 * directly and read CurrentHP, while falls and the trap need the host to run so that physics can
 * do the harm. Restoring health is also what revives the dead, and several tests rely on that.
 */
using Norvik.Character;
using Norvik.Tests.Platform.Physics;
using Ventra.Animation;
using Ventra.Input;

namespace Norvik.Tests.Game.Character;

public class HealthTests
{
    [Fact]
    public void A_death_raises_its_events_once_and_in_order_and_a_dead_body_takes_no_damage()
    {
        using var game = new Playground();
        var health = game.Health;
        health.SetHealth(20);
        List<string> seen = [];
        health.CurrentHP.Subscribe(points => seen.Add($"{points}"));
        health.OnRagdoll += limp => seen.Add(limp ? "limp" : "firm");
        health.OnDeath.Add(() => seen.Add("death"));
        health.OnCharacterResurrection.Add(() => seen.Add("revival"));
        health.OnHealthChanged += () => seen.Add("changed");

        health.Damage(30);
        health.Damage(5);
        health.RestoreFullHealth();

        // The blow takes 20 down to -10, which is reported before it is raised to 0. The second
        // blow adds nothing, and the restore reports the new health before the revival.
        Assert.Equal(["-10", "0", "limp", "death", "changed", "100", "changed", "revival", "firm"], seen);
    }

    [Fact]
    public void Healing_stops_at_the_maximum()
    {
        using var game = new Playground();
        game.Health.SetHealth(150);
        game.Health.Damage(20);
        // 80 shows that the 150 had been cut to 100 before the damage of 20.
        Assert.Equal(80, game.Health.CurrentHP.Value);

        game.Health.RestoreHealth(50);
        Assert.Equal(100, game.Health.CurrentHP.Value);
    }

    [Fact]
    public void The_dead_fall_in_one_piece_and_a_restore_stands_them_up_at_the_start()
    {
        using var game = new Playground();
        var animator = game.Mover.Require<Animator>();
        game.Hold(1, Key.W);

        // The second life shows that the first revival left nothing behind that would spoil
        // another fall or another rising.
        for (var life = 0; life < 2; life++)
        {
            game.Health.Damage(100);
            // A key is held while the body lies there, so a dead player who still answered to
            // input would be noticed.
            game.Hold(5, Key.D);
            var hips = animator.GetBone(BodyBone.Hips)!.Position;
            Assert.All(animator.Bones, bone => Assert.InRange(bone.Position.Y, -0.1f, 0.75f));
            // Limits on height and on distance from the hips catch a body that sinks, stands or
            // comes apart.
            Assert.All(animator.Bones, bone => Assert.InRange(Vector3.Distance(bone.Position, hips), 0, 1.2f));

            game.Health.RestoreFullHealth();
            game.Host.Run(0.5f);
            Near.Equal(new(0, 1.55f, 0), animator.GetBone(BodyBone.Head)!.Position, 0.15f);
            Assert.IsType<Locomotion>(game.Ability);
        }
    }

    [Fact]
    public void Falling_out_of_the_world_kills_and_the_fall_is_forgotten_at_the_revival()
    {
        using var game = new Playground();
        game.Mover.SetPosition(new(0, 9, 200));
        game.Host.RunUntil(() => game.Health.IsDead);

        game.Health.RestoreFullHealth();
        // If the long drop were still counted, landing after the revival would cost health within
        // this second.
        game.Host.Run(1);

        Assert.Equal(100, game.Health.CurrentHP.Value);
    }

    [Theory]
    [InlineData("", 70)]
    [InlineData("Zombie", 70)]
    [InlineData("Player", 100)]
    public void A_trap_hurts_once_for_each_entry_unless_it_spares_the_tag(string sparedTag, int left)
    {
        using var game = new Playground();
        var trap = Solids.Block(new(3, 0, 0), new(3, 1, 3), layer: GameLayers.Zone);
        trap.IsTrigger = true;
        trap.Object.Add(new DamageTrigger { DamagePoints = 30, ignoreTag = sparedTag });

        game.Hold(0.9f, Key.W);
        // The player stays in the trap for two more seconds; a trap that hurt repeatedly would
        // leave less than 70.
        game.Host.Run(2);

        Assert.Equal(left, game.Health.CurrentHP.Value);
    }
}
