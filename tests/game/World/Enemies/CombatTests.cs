/*
 * Checks blows, shots and their effects on the open ground of the arena, where the player looks
 * along +x. Live enemies from Meet are used where chasing and hurting matter, and motionless ones
 * from Dummy where only the hit counts. Results are read from the enemy's health, the weapon's
 * durability and the player's health, so most tests take one of these before they attack. A fist
 * takes 10 health, a club 20 and a rifle shot 50.
 */
using Norvik.Items.Drops;
using Ventra.Animation;
using Ventra.Audio;
using Ventra.Input;

namespace Norvik.Tests.Game.World.Enemies;

public class CombatTests
{
    /// <summary>
    /// The last column is the number of blows needed: a walker falls to six fists or two rifle
    /// shots, a dog to four fists or one shot.
    /// </summary>
    [Theory]
    [InlineData("Dog", null, 4)]
    [InlineData("Dog", "Machete", 2)]
    [InlineData("Dog", "Rifle", 1)]
    [InlineData("Walker", null, 6)]
    [InlineData("Walker", "StoneAxe", 5)]
    [InlineData("Walker", "Machete", 2)]
    [InlineData("Walker", "Rifle", 2)]
    public void An_enemy_notices_chases_and_hurts_the_player_and_is_killed_without_a_miss(string kind, string? weapon, int blows)
    {
        using var game = Arena.Start(weapon);
        var enemy = game.Meet(kind, ahead: 9);
        game.RunUntil(() => game.Health() < 100, 5);
        // The wait ends at the first loss of health, so exactly one blow may have landed.
        Assert.Equal(100 - enemy.attackDamage, game.Health());
        var held = game.Inventory.GetEquipModel(SlotType.Weapoon);
        // Without a weapon this is null, and so is null minus the number of blows, so the
        // durability check below holds for fists too.
        int? durability = held?.Health.Value;

        Assert.Equal(blows, game.Fight(enemy));

        // Each blow wears the weapon by one; a miss that cost durability would show up as a
        // difference.
        Assert.Equal(durability - blows, held?.Health.Value);
        int health = game.Health();
        // The body stays for more than three seconds but can't be used, and is gone after five.
        game.Run(3);
        Assert.True(enemy.Object.IsActive && !enemy.interactable);
        game.Run(2);
        Assert.False(enemy.Exists());
        Assert.Equal(health, game.Health());
    }

    /// <summary>
    /// Reach ends between about 2.3, where an idler at (2.2, 0.6) is hit, and 2.7, where one at
    /// (2.6, 0.6) is not. With yaw 150 the enemy is 60 degrees off the view and is still hit; the
    /// one at -1.5 is behind the player and is spared.
    /// </summary>
    [Theory]
    [InlineData("Idler", 2.2f, 0, 90, 45, true)]
    [InlineData("Dog", 2.2f, 0, 90, -25, true)]
    [InlineData("Dog", 1.6f, 0.7f, 90, 8, true)]
    [InlineData("Idler", 2, 0, 150, 8, true)]
    [InlineData("Dog", 1.8f, 0, 90, 66, true)]
    [InlineData("Idler", 2.2f, 0.6f, 90, -32, true)]
    [InlineData("Idler", 2.6f, 0.6f, 90, 8, false)]
    [InlineData("Idler", 0, 2, 0, 30, true)]
    [InlineData("Idler", 3, 0, 90, 8, false)]
    [InlineData("Idler", -1.5f, 0, 90, 8, false)]
    public void A_blow_lands_on_what_is_before_the_body_or_the_view_at_any_pitch(
        string kind, float ahead, float aside, float yaw, float pitch, bool lands)
    {
        using var game = Arena.Start("Club");
        game.Look(yaw, pitch);
        var enemy = game.Dummy(kind, ahead, aside);
        var club = game.Inventory.GetEquipModel(SlotType.Weapoon)!;
        int durability = club.Health.Value;

        game.Attack();

        // A club blow costs the enemy 20 health and the club one durability; a blow that lands on
        // nothing costs neither.
        Assert.Equal(lands ? (20, 1) : (0, 0), (enemy.maxHealth - enemy.currentHealth, durability - club.Health.Value));
    }

    /// <summary>
    /// Shots at 25 hit from low to high on the body, one aimed a unit to the side misses, and 34 is
    /// out of range.
    /// </summary>
    [Theory]
    [InlineData(25, 1.6f, 0, true)]
    [InlineData(25, 0.3f, 0, true)]
    [InlineData(6, 1.2f, 0, true)]
    [InlineData(25, 1.2f, -1, false)]
    [InlineData(34, 1.2f, 0, false)]
    public void An_aimed_shot_hits_what_is_under_the_crosshair_and_in_range(float ahead, float height, float aside, bool hits)
    {
        using var game = Arena.Start("Rifle");
        var enemy = game.Dummy("Idler", ahead);

        game.ShootAt(() => enemy.Transform.Position + new Vector3(0, height, aside));

        Assert.Equal(hits ? 10 : 60, enemy.currentHealth);
    }

    [Fact]
    public void Aiming_on_the_run_halts_the_legs_keeps_the_left_hand_on_the_rifle_and_gives_the_view_back()
    {
        using var game = Arena.Start("Rifle");
        var (animator, camera) = (game.Player.animatorComponent, game.Player.bodyCamera);
        float usualView = camera.FieldOfView;
        // W stays down to the end of the test, so a speed of 0 while aiming comes from the aim and
        // not from a released key.
        InputQueue.Key(Key.W, down: true);
        game.Run(1);

        InputQueue.Key(Key.V, down: true);
        game.Look(90, pitch: -20);
        game.Run(0.5f);

        var foreGrip = game.Player.currentWeaponView.Value!.leftHandIKPoint!;
        Assert.InRange(Vector3.Distance(animator.GetBone(BodyBone.LeftHand)!.Position, foreGrip.Position), 0, 0.06f);
        Assert.InRange(game.Player.rightHandSpawnPoint.Up.AngleTo(camera.Transform.Forward), 0, 4);
        Assert.Equal(0, animator.GetFloat("Speed"));
        Assert.True(camera.FieldOfView < usualView);

        InputQueue.Key(Key.V, down: false);
        // A second is enough for the view to return, and it must match the first value exactly,
        // with no remainder.
        game.Run(1);
        Assert.Equal(usualView, camera.FieldOfView);
    }

    [Fact]
    public void A_tap_turns_the_player_to_the_enemy_and_a_second_attack_within_the_cooldown_is_dropped()
    {
        using var game = Arena.Start();
        // The enemy stands at the player's side on +z, so a body that started along +x has to turn
        // by 90 degrees.
        var enemy = game.Dummy("Idler", ahead: 0, aside: 2);
        game.Focus(enemy);

        game.Tap(game.ScreenPointOf(enemy));
        game.Run(0.4f);
        Assert.InRange(game.Character.Forward.AngleTo(Vector3.Forward), 0, 2);
        // This comes while the first attack is still cooling down. One fist leaves 50 of 60
        // health; a second would leave 40.
        game.Press(Key.F);
        game.Run(2);

        Assert.Equal(50, enemy.currentHealth);
    }

    [Theory]
    [InlineData(null, "Swing")]
    [InlineData("Rifle", "Shot")]
    [InlineData("StoneAxe", null)]
    public void Only_fists_and_guns_make_a_sound_of_their_own(string? weapon, string? expected)
    {
        using var game = Arena.Start(weapon);
        string? heard = null;
        // The last character of a sound's name is cut off before comparing, so numbered variants
        // count as one sound. Other sounds leave the value as it was, and null at the end means
        // that neither was heard.
        SoundStage.Started += (sound, _, _) => heard = sound.Name[..^1] is "Swing" or "Shot" ? sound.Name[..^1] : heard;

        game.Attack();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_weapon_that_breaks_leaves_the_player_fighting_with_fists_and_the_dog_leaves_meat()
    {
        using var game = Arena.Start("Club");
        game.Inventory.GetEquipModel(SlotType.Weapoon)!.Health.Value = 1;

        // The club breaks on its first blow, which takes 20; two fists of 10 finish the dog's 40.
        Assert.Equal(3, game.Fight(game.Meet("Dog", ahead: 4)));

        var drop = Assert.Single(ServiceLocator.Require<DropService>().dropItems);
        Assert.InRange(drop.InitInventory().CountOf(game.Item("RawMeat")), 1, 2);
        Assert.True(drop.isOutside);
    }
}
