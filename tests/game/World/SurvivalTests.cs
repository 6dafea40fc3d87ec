/*
 * Checks how thirst and health change over game time, and what dying and then quitting does to the
 * next session.
 */
namespace Norvik.Tests.Game.World;

public class SurvivalTests
{
    [Fact]
    public void Thirst_drains_slowly_in_the_first_session_faster_later_and_hurts_when_empty()
    {
        using var game = TestGame.Start();
        // That is 0.021 a second, three tenths of the 0.07 a second expected after the restart.
        Assert.Equal(0.21f, DrainInTenSeconds(), 0.001f);
        game.Restart();
        Assert.Equal(0.7f, DrainInTenSeconds(), 0.001f);

        game.Stats.hunger.Value = 130;
        // Values above the maximum are cut to 100.
        Assert.Equal(100, game.Stats.hunger.Value);
        game.Stats.thirst.Value = 0;
        game.Player.health.SetHealth(42);
        game.Run(8);

        // Empty thirst has cost 6 points of health in eight seconds.
        Assert.Equal(36, game.Player.health.CurrentHP.Value);

        float DrainInTenSeconds()
        {
            float before = game.Stats.thirst.Value;
            game.Run(10);
            return before - game.Stats.thirst.Value;
        }
    }

    [Fact]
    public void Quitting_while_dead_costs_the_inventory_and_the_next_start_is_on_the_train()
    {
        using var game = TestGame.Start();
        game.Give("Gear", 3);
        // The player dies on the ground, so waking aboard cannot come from the saved position.
        game.Teleport(new(0, 5.75f, 9));
        game.Player.health.Damage(1000);
        game.Run(1.5f);

        game.Restart();
        game.Run(0.5f);

        Assert.Equal(game.Player.health.MaxHP, game.Player.health.CurrentHP.Value);
        Assert.True(game.Train.IsPlayerInside.Value);
        Assert.True(game.Backpack.IsEmpty());
    }
}
