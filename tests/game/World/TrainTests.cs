/*
 * Checks the train's fuel, its engine sound and the speed left under load. Most tests put an item
 * into the tank, start the train and let game time pass, then read the tank's model or restart to
 * see what was saved. The weight test needs no running train and works on an EngineModel alone.
 */
using Norvik.World.Train;
using Ventra.Audio;

namespace Norvik.Tests.Game.World;

public class TrainTests
{
    [Fact]
    public void The_tank_burns_item_after_item_and_reports_running_dry_once()
    {
        using var game = TestGame.Start();
        var tank = game.Train.trankView;
        int reports = 0;
        tank.onProgressEnd += () => reports++;

        tank.model.trank.AddItem(game.Item("Wood"), 2);
        // The first item leaves its slot as soon as it is added and becomes 15 seconds of
        // progress, so one of the two remains. Together they last 30 seconds: the train still runs
        // at 29.5 and is dry by 31.5.
        Assert.Equal((15, 1), (tank.model.currentProgress.Value, tank.model.trank.CountOf(game.Item("Wood"))));
        game.Train.RunTrain();
        game.Run(29.5f);
        Assert.True(game.Train.IsRunning.Value);
        game.Run(2);

        Assert.False(game.Train.IsRunning.Value);
        Assert.True(tank.IsEmpty.Value);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void Stepping_off_stops_the_train_at_once_and_the_fuel_left_is_saved()
    {
        using var game = TestGame.Start();
        game.Train.trankView.model.trank.AddItem(game.Item("Coal"), 1);
        game.Train.trankView.model.Upgrade();
        game.Train.RunTrain();

        game.WalkTo(new(-1, 5.75f, 6));
        Assert.Equal(0, game.Strip.CurrentSpeed);
        game.Run(2.1f);
        float left = game.Train.trankView.model.currentProgress.Value;
        // Nothing is saved on the way out here, so the fuel must already have been stored.
        game.Restart(orderly: false);

        var tank = game.Train.trankView.model;
        Assert.InRange(left, 50, 59.9f);
        Assert.Equal(left, tank.currentProgress.Value);
        Assert.Equal(2, tank.trank.Slots.Count(slot => !slot.slotLocked));
    }

    [Fact]
    public void Fuel_that_has_just_begun_to_burn_is_not_lost_by_quitting()
    {
        using var game = TestGame.Start();
        game.Train.trankView.model.trank.AddItem(game.Item("FuelCan"), 1);

        game.Restart();

        // The can has left its slot to burn, so saving the slots alone would lose all 180 seconds.
        Assert.Equal(180, game.Train.trankView.model.SecondsOfRunning());
    }

    /// <summary>
    /// A train stopped after half a second must stay silent even when the rest of the start-up time
    /// has passed; null means it is never stopped.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(null, true)]
    public void The_engine_loop_starts_only_on_a_train_that_is_still_running(float? stopAfter, bool plays)
    {
        using var game = TestGame.Start();
        game.ErectEngine();
        game.Train.trankView.model.trank.AddItem(game.Item("Coal"), 1);

        game.Train.RunTrain();
        if (stopAfter is { } seconds)
        {
            game.Run(seconds);
            game.Train.StopTrain();
        }

        game.Run(2);

        Assert.Equal(plays, game.Train.engineView.Value!.Require<SoundEmitter>().IsPlaying);
    }

    /// <summary>
    /// An excess of 100 costs half a percent. At that rate 20000 would take away all speed, but 55
    /// percent must remain.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 100, 0.995f)]
    [InlineData(2, 20000, 0.55f)]
    public void Weight_over_the_limit_costs_speed(int level, float over, float share)
    {
        using var game = TestGame.Start();
        var engine = new EngineModel("test");
        var config = engine.TrainUpgradeConfig();
        float heard = 0;
        // Listening before level and weight change shows that each new speed is also announced.
        engine.speed.SubscribeAndInvoke(speed => heard = speed);

        engine.level.Value = level;
        // The limit is read after the level is set, so the excess counts from the limit in force
        // at that level.
        engine.weight.Value = engine.maxWeight.Value + over;

        Assert.Equal(config.startSpeed * MathF.Pow(1 + config.speedUpCoeficientInPercent / 100, level) * share, heard, 0.001f);
    }
}
