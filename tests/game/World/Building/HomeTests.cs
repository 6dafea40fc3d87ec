/*
 * Plays one long session in a headless game, from building the engine to running a furnished home
 * on rails, then restarts without an orderly exit and compares what comes back. The steps share
 * one game and depend on their order: the finished home's weight sets the speed the train must
 * reach, and the goods loaded into the benches are counted again after the restart.
 */
using Norvik.Items.Benches;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using static Norvik.Tests.Game.World.Building.Site;

namespace Norvik.Tests.Game.World.Building;

public class HomeTests
{
    [Fact]
    public void A_player_builds_a_home_whose_weight_slows_the_train_works_its_benches_on_the_way_and_finds_it_all_after_a_crash()
    {
        using var game = Start(("Wood", 40), ("Scrap", 8), ("Gear", 1), ("Stone", 30), ("Plank", 9));
        game.BuildEngine();
        var walls = game.BuildCabin();
        var engine = game.Train.engineView.Value!.Model;
        game.Run(2);
        Assert.Equal(engine.maxSpeed.Value, engine.speed.Value);

        game.Give("IronIngot");
        game.Give("Nails", 2);
        game.Demolish(walls[0]);
        game.Move(walls[1], walls[0].Transform.Position);
        foreach (var wall in walls[1..])
            game.Upgrade(wall, BuildingUpgradeScreen.StoneModel);
        game.Upgrade(walls[1], BuildingUpgradeScreen.MetalModel);
        var benches = game.Furnish()[1..].ConvertAll(part => part.Require<BanchView>());
        game.Run(2);

        Assert.Equal(240, walls[1].m_MaxHealth);
        Assert.Equal(BuildingManager.TotalBuildsMass, engine.weight.Value);
        // Kept because both the moving train and the restarted game are held to this speed.
        float slowed = engine.speed.Value;
        Assert.InRange(slowed, 0.85f * engine.maxSpeed.Value, 0.98f * engine.maxSpeed.Value);
        game.Train.trankView.model.trank.AddItem(game.Item("Coal"), 3);
        game.Click(game.Hud.runTrainBtn);
        game.Run(10);
        Assert.Equal(slowed, game.Strip.CurrentSpeed, 0.02f);

        var (fire, saw, furnace) = (benches[0], benches[1], benches[2]);
        game.LoadBench(saw, "Wood");
        game.Give("RawMeat", 2);
        game.Give("Coal");
        game.LoadBench(fire, "RawMeat", "Coal");
        game.Give("IronOre", 2);
        game.Give("Coal");
        game.LoadBench(furnace, "IronOre", "Coal");
        // Only the furnace and the fire are waited for, so the saw must have made something in the
        // same time.
        game.RunUntil(() => Made(furnace) > 0 && Made(fire) > 0, 30);
        Assert.True(game.Train.IsRunning.Value);
        Assert.True(Made(saw) > 0);

        var home = BuildingSaverTests.Summary(game);
        game.Restart(orderly: false);

        Assert.Equal(16, home.Count);
        Assert.Equal(home, BuildingSaverTests.Summary(game));
        Assert.Equal(slowed, game.Train.engineView.Value!.Model.speed.Value);
        // The restart brings new objects, so each bench is found again by id, which keeps the
        // order fire, saw, furnace.
        benches = [.. benches.Select(bench => game.Built.Single(part => part.UniqueId == bench.id).Require<BanchView>())];
        // Finished plus waiting goods must equal what went in: two pieces of meat in the fire and
        // two of ore in the furnace.
        Assert.Equal([2, 7, 2], benches.ConvertAll(bench => Made(bench) + Left(bench)));
        Assert.All(benches, bench => Assert.True(Made(bench) > 0));
    }

    /// <summary>
    /// An empty slot has no item and counts as zero.
    /// </summary>
    private static int Made(BanchView bench) => bench.result.GetSlot(0).Item?.Count.Value ?? 0;

    private static int Left(BanchView bench) => bench.material.GetSlot(0).Item?.Count.Value ?? 0;
}
