/*
 * Checks the crafting benches and storage boxes in a full game: timing, fuel, room, windows, saved
 * progress and what is left after destruction. Most tests put up one bench with Erect, fill its
 * slots directly and let game time pass. The crash and storage tests build through the player's
 * own actions and restart the game. Made and Left read the first result and material slots, and
 * Dropped counts what lies on the ground. A unit's material leaves its slot when the unit is
 * finished, which many of the expected counts rely on.
 */
using Ferrow.Prefs;
using Norvik.Content.Models.Train;
using Norvik.Items;
using Norvik.Items.Benches;
using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.Items.Screens;
using Norvik.World.Building;
using Norvik.World.Train;
using Ventra.Input;

namespace Norvik.Tests.Game.Items;

public sealed class BenchTests
{
    private static readonly Vector3 Place = new(2, TrainLayout.DeckLevel, 2), NextPlace = new(4.5f, TrainLayout.DeckLevel, 2);

    [Fact]
    public void A_player_smelts_and_cooks_while_the_train_runs_and_finds_it_all_after_a_crash()
    {
        using var game = TestGame.Start();
        game.ErectEngine();
        // The train needs fuel of its own, apart from what the benches burn, to be running when
        // that is checked below.
        ServiceLocator.Require<TrankModel>().trank.AddItem(game.Item("FuelCan"), 1);
        foreach (var (item, count) in new[] { ("Stone", 14), ("Scrap", 2), ("Wood", 4), ("Coal", 1), ("IronOre", 3), ("RawMeat", 2) })
            game.Give(item, count);
        game.WalkTo(new(3, TrainLayout.DeckLevel, -1));
        var furnace = game.Build("Furnace", Place).Require<BanchView>();
        var fire = game.Build("Campfire", NextPlace).Require<BanchView>();
        game.StopBuilding();
        game.Press(Key.G);

        game.LoadBench(fire, "RawMeat", "Wood");
        game.LoadBench(furnace, "IronOre", "Coal");
        // Stops in the middle of the second unit, with one ingot made, so that the crash hits work
        // in progress.
        game.RunUntil(() => Made(furnace) == 1 && furnace.progress.Value > 0.7f, 40);
        Assert.True(game.Train.IsRunning.Value);
        var (done, credit) = (furnace.progressAction!.progress.Value, furnace.progressAction.currentFuel!.Value);
        // The check runs while the game is down. The progress must already be stored, since a
        // disorderly end gives no chance to save it.
        game.Restart(orderly: false, meanwhile: () => Assert.Equal(done, PrefsPro.Get<float>(furnace.id + "_ProgressProgAct")));

        (furnace, fire) = (game.Nearest<BanchView>("Furnace"), game.Nearest<BanchView>("Campfire"));
        // The restart replaced the objects, so the benches were looked up again. The second ingot
        // must be there now, and 8 to 15 of the fuel credit used.
        Assert.Equal(2, Made(furnace));
        Assert.InRange(furnace.progressAction!.currentFuel!.Value, credit - 15, credit - 8);
        Assert.InRange(furnace.FuelShare, 0.8f, 0.99f);
        game.RunUntil(() => furnace.State == BenchState.Empty, 20);
        game.UnloadBench(furnace);
        game.UnloadBench(fire);
        // All three ores and both pieces of meat must come back as products, so the crash neither
        // lost nor doubled a unit.
        Assert.Equal((3, 2), (game.Carried("IronIngot"), game.Carried("CookedMeat")));
    }

    [Fact]
    public void The_first_unit_takes_a_second_less_than_those_that_follow()
    {
        using var game = TestGame.Start();
        var saw = Erect(game, "Sawbench");
        double start = Clock.RealTime;
        saw.material.AddItem(game.Item("Wood"), 3);

        // Select is lazy: the game runs when the list is spread in the assertion. The start time
        // is therefore taken beforehand, and the units are timed in order.
        var times = Enumerable.Range(1, 3).Select(count =>
        {
            game.RunUntil(() => Made(saw) == count);
            return Math.Round(Clock.RealTime - start);
        });

        double timer = saw.receipts[0].timer;
        // The second is saved once, not per unit. If the timer were 10, the finishing times would
        // be 9, 19 and 29.
        Assert.Equal([timer - 1, 2 * timer - 1, 3 * timer - 1], [.. times]);
        Assert.Equal((BenchState.Empty, 0), (saw.State, saw.progress.Value));
    }

    [Fact]
    public void A_bench_waits_for_room_and_loses_nothing_when_its_result_slot_is_filled_by_hand()
    {
        using var game = TestGame.Start();
        var saw = Erect(game, "Sawbench");
        // With 19 planks in the slot there is room for one more. One of the three pieces of wood
        // is used, and two wait.
        saw.result.AddItem(game.Item("Plank"), 19);
        saw.material.AddItem(game.Item("Wood"), 3);
        game.Run(20);
        Assert.Equal((20, 2, BenchState.NoRoom), (Made(saw), Left(saw), saw.State));

        saw.result.Clear();
        Assert.Equal(BenchState.Working, saw.State);
        // Filling the slot while a unit is in progress blocks its result. The wood still counts 2,
        // so the interrupted unit has cost nothing.
        saw.result.AddItem(game.Item("Plank"), 20);
        game.Run(20);
        Assert.Equal((20, 2), (Made(saw), Left(saw)));
    }

    [Fact]
    public void Fuel_is_burnt_one_item_at_a_time_and_work_waits_without_it()
    {
        using var game = TestGame.Start();
        var (furnace, wood) = (Erect(game, "Furnace"), game.Item("Wood"));
        furnace.material.AddItem(game.Item("IronOre"), 9);
        game.Run(30);
        Assert.Equal((BenchState.NoFuel, 1), (furnace.State, furnace.progressAction!.progress.Value));
        Assert.False(furnace.Require<BenchMotion>().whileWorking.IsActive);

        furnace.fuel.AddItem(wood, 2);
        // One piece of wood is taken as soon as work starts, which leaves one in the slot while
        // the first ingot is made.
        game.Run(27);
        Assert.Equal((1, 1), (furnace.fuel.CountOf(wood), Made(furnace)));
        Assert.True(furnace.Require<BenchMotion>().whileWorking.IsActive);

        game.Run(60);
        // Two pieces of wood pay for three ingots; with ore still left, the bench goes back to
        // waiting for fuel.
        Assert.Equal((0, 3, BenchState.NoFuel), (furnace.fuel.CountOf(wood), Made(furnace), furnace.State));
    }

    [Theory]
    [InlineData("DirtyWater", "WaterBottle")]
    [InlineData("Stone", null)]
    public void Swapping_the_material_in_the_middle_of_a_unit_starts_afresh(string swappedIn, string? expected)
    {
        using var game = TestGame.Start();
        var fire = Erect(game, "Campfire");
        fire.fuel.AddItem(game.Item("Coal"), 1);
        fire.material.AddItem(game.Item("RawMeat"), 1);
        game.Give(swappedIn);
        game.Run(10);

        // Moving onto an occupied slot swaps the two items, so the meat leaves with 10 seconds of
        // work done on it.
        game.Backpack.GetFirstSlot(item => item?.Config.Id == swappedIn)!.MoveTo(fire.material.GetSlot(0));
        game.Run(6);
        // Had that work carried over, 16 seconds would now count towards the new unit. Nothing may
        // be made until the new material has had its own full time.
        Assert.Equal(0, Made(fire));
        game.Run(10);
        // Stone has no recipe here, so its result slot stays empty and the expected id is null.
        Assert.Equal(expected, fire.result.GetSlot(0).Item?.Config.Id);
    }

    [Fact]
    public void The_window_offers_what_the_bench_can_use_loads_what_fits_and_finishes_a_unit_for_an_ad()
    {
        using var game = TestGame.Start();
        var saw = Erect(game, "Sawbench");
        // With a timer of 600 no unit can finish by itself during the test, so the plank made
        // below has to come from the ad.
        saw.receipts = [new() { material = game.Item("Wood"), result = game.Item("Plank"), timer = 600 }];
        saw.material.AddItem(game.Item("Wood"), 10);
        game.Give("Wood", 15);
        game.Give("Coal");

        var screen = game.OpenBench(saw);
        Assert.Equal(["Wood"], screen.inventoryPanel.presenter.data.Select(cell => cell.Data.Item?.Config.Id).OfType<string>());
        game.Click(screen.inventoryPanel.Cell("Wood"));
        Assert.False(screen.fuelPanel.Object.IsActive || screen.fuelBtn.Object.IsActive);
        game.Click(screen.materialBtn);
        // The slot held 10 and fills up to 20, so 10 of the 15 pieces go in and 5 stay in the
        // backpack. The selection is cleared as well.
        Assert.Equal((20, 5, false), (Left(saw), game.Carried("Wood"), screen.IsValidSelected()));

        game.Click(screen.speedUpAd);
        game.RunUntil(() => Made(saw) > 0, 6);
        Assert.Equal((1, 19, BenchState.Working), (Made(saw), Left(saw), saw.State));

        game.Drag(screen.resultPanel.Cell("Plank"), screen.inventoryPanel.Cell());
        Assert.Equal(1, game.Carried("Plank"));
    }

    [Fact]
    public void A_destroyed_bench_closes_its_window_stops_writing_and_leaves_what_it_held()
    {
        using var game = TestGame.Start();
        var furnace = Erect(game, "Furnace");
        furnace.material.AddItem(game.Item("IronOre"), 5);
        furnace.fuel.AddItem(game.Item("Coal"), 3);
        furnace.result.AddItem(game.Item("IronIngot"), 2);
        var screen = game.OpenBench(furnace);

        furnace.Require<BuildingPart>().ApplyDamage(1000);
        // Read after the destruction, so an equal value 30 seconds later shows that the bench no
        // longer writes its fuel credit.
        float credit = PrefsPro.Get<float>(furnace.id + "_FuelProgAct");
        game.Run(30);

        Assert.False(screen.active);
        Assert.Equal(credit, PrefsPro.Get<float>(furnace.id + "_FuelProgAct"));
        // One of the three pieces of coal was already burning and is gone. All five ores drop,
        // since the unfinished unit had not used its ore yet.
        Assert.Equal((5, 2, 2), (Dropped(game, "IronOre"), Dropped(game, "Coal"), Dropped(game, "IronIngot")));
    }

    [Fact]
    public void Each_built_box_keeps_its_own_contents_through_a_move_and_a_crash_and_spills_them_when_torn_down()
    {
        using var game = TestGame.Start();
        game.Give("Plank", 8);
        game.Give("Gear", 3);
        game.WalkTo(new(3, TrainLayout.DeckLevel, -1));
        var part = game.Build("StorageBox", Place);
        game.Build("StorageBox", NextPlace);
        game.StopBuilding();
        game.Store(part.Require<SmallBuildingBox>(), "Gear");
        game.Move(part, Place.WithX(0.5f));

        game.Restart(orderly: false);

        // The restart creates new objects, so the moved box is recognised by its stored id and not
        // by reference.
        var moved = game.Built.Single(built => built.UniqueId == part.UniqueId);
        var other = game.Built.Single(built => built != moved).Require<SmallBuildingBox>();
        game.Loot(other);
        // Looting the other box must yield no gears, which shows that the two boxes do not share
        // their contents.
        Assert.Equal(0, game.Carried("Gear"));
        game.Demolish(moved);
        Assert.Equal(3, Dropped(game, "Gear"));
    }

    private static BanchView Erect(HeadlessHost game, string name)
    {
        var bench = game.Erect(name, Place).Require<BanchView>();
        // A bench gets its progressAction shortly after it is put up. Waiting for it here lets the
        // tests use it without a null check.
        game.RunUntil(() => bench.progressAction is not null, 1.1f);
        return bench;
    }

    /// <summary>
    /// An empty slot has no item and counts as zero, so the waits can poll this before the first
    /// unit is done.
    /// </summary>
    private static int Made(BanchView bench) => bench.result.GetSlot(0).Item?.Count.Value ?? 0;

    private static int Left(BanchView bench) => bench.material.GetSlot(0).Item?.Count.Value ?? 0;

    private static int Dropped(HeadlessHost game, string item) =>
        ServiceLocator.Require<DropService>().dropItems.Sum(drop => drop.InitInventory().CountOf(game.Item(item)));
}
