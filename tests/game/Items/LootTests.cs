/*
 * Checks how loot gets into the world and into the backpack: things gathered along the line,
 * spawners that scatter them, and boxes that are filled once. Most tests run the whole game, often
 * starting at tile 1, while the spawner test builds only a slope. What has been taken or opened is
 * remembered by id, so tests give an object its old id to find the same state and a new id to get
 * a fresh one. After a restart the objects are new and have to be found again.
 */
using Norvik.Content.Tiles;
using Norvik.Items;
using Norvik.Items.Loot;
using Norvik.Items.Screens;
using Norvik.World.Tiles;
using Ventra.Physics;

namespace Norvik.Tests.Game.Items;

public sealed class LootTests
{
    [Fact]
    public void A_player_with_nothing_gathers_enough_for_an_axe_and_picked_berries_stay_gone()
    {
        using var game = StartOnTheLine();
        game.Backpack.Clear();
        game.Gather("Berries");
        game.Restart(orderly: false);
        // The picked bush is hidden, so inactive objects have to be included. Those without a flag
        // yet are passed over by the null check.
        var picked = Assert.Single(Stage.FindAll<RandomizeCollectableObject>(includeInactive: true), bush => bush.destoryed?.Value == true);
        Assert.False(picked.Object.IsActive);

        game.Gather("Wood", 2);
        game.Board();
        game.Gather("Stone", 2);
        game.Craft("StoneAxe");

        Assert.Equal((1, 1), (game.Carried("StoneAxe"), game.Carried("Berries")));

        // The same bush under another id has not been picked and must show itself again.
        picked.Init("on another tile");
        Assert.True(picked.Object.IsActive);
    }

    [Fact]
    public void A_pick_up_waits_for_room_is_taken_once_and_is_fresh_when_it_is_scattered_again()
    {
        using var game = StartOnTheLine();
        var spawner = game.Nearest<LootSpawner>("Deadfall");
        var wood = spawner.GetAllInChildren<CollectableObject>();
        // Far more Stone than the backpack holds, so that the log has no slot to go to and must
        // stay where it is.
        game.Backpack.AddAll(game.Item("Stone").ToModel(1000));
        wood[0].Interact();
        Assert.True(wood[0].Object.IsActive);

        game.Backpack.Clear();
        wood[0].Interact();
        wood[0].Interact();
        Assert.Equal(1, game.Carried("Wood"));

        spawner.Init("again");
        // Switching the spawner off right after Init interrupts the scattering. Switching it on
        // again must not bring out any logs by itself; that takes another Init.
        spawner.Object.SetActive(false);
        game.Run(2);
        spawner.Object.SetActive(true);
        Assert.Empty(spawner.GetAllInChildren<CollectableObject>());

        spawner.Init("again");
        game.Run(1.1f);
        // Equality here means the very same objects in the same order: the spawner uses its logs
        // again instead of making more. Each can then be taken once more, including the one
        // already picked up.
        Assert.Equal(wood, spawner.GetAllInChildren<CollectableObject>(includeInactive: true));
        wood.ForEach(log => log.Interact());
        Assert.Equal(1 + wood.Count, game.Carried("Wood"));
    }

    [Fact]
    public void A_spawner_picks_by_weight_and_lays_things_on_the_slope_of_its_ground_only()
    {
        using var host = HeadlessHost.Start();
        var slope = new SceneObject("Slope") { Layer = GameLayers.Terrain };
        slope.Transform.SetPose(Vector3.Down * 10, Quaternion.FromAngles(15, 0, 0));
        slope.Add(new BlockCollider { Size = new(60, 1, 60) });

        var loot = Scatter(GameLayers.Terrain);

        // With weights 1 and 3, three quarters of 400 are expected, which is 300; the range leaves
        // room for chance.
        Assert.InRange(loot.Count(thing => thing.Object.Name == "Often"), 270, 330);
        // Things standing upright on this slope of 15 degrees would give about 0.966, so the limit
        // fails unless they lean with the ground.
        Assert.All(loot, thing => Assert.True(Vector3.Dot(thing.Up, slope.Transform.Up) > 0.999f));
        // The same slope lies below, but on a layer this spawner does not accept, so nothing may
        // be left active.
        Assert.Empty(Scatter(GameLayers.Train));
        Assert.Contains(host.Logged, line => line.Message == "Hit: Slope on layer Terrain");

        static List<Transform> Scatter(int ground)
        {
            var spawner = new Template("Spawner", root => root.Add(new LootSpawner
            {
                lootTemplates = [new() { template = new("Seldom", _ => { }) }, new() { template = new("Often", _ => { }), weight = 3 }],
                lootSpawnCount = 400,
                groundLayer = LayerSet.Of(ground),
            })).Instantiate();
            spawner.Require<LootSpawner>().SpawnLoot();
            return [.. spawner.Transform.Children.Where(child => child.Object.IsActive)];
        }
    }

    [Fact]
    public void A_box_keeps_its_loot_until_it_is_taken_and_is_never_filled_again_even_after_a_crash_with_its_window_open()
    {
        using var game = StartOnTheLine();
        var box = game.Nearest<RandomLootBox>("Crate");
        game.OpenBox(box);
        var loot = Contents(box);
        Assert.InRange(loot.Count, 2, 4);

        game.Restart(orderly: false);
        // The assignment inside the call matters: the box from before the restart is gone, and the
        // lines below must read the new one with the same id.
        var screen = game.OpenBox(box = Again(box));
        Assert.Equal(loot, Contents(box));
        game.Click(screen.takeAll);
        // At least, not exactly, because the player may have carried some of these items before.
        Assert.All(loot, stack => Assert.True(game.Carried(stack.Item) >= stack.Count));

        game.Restart(orderly: false);
        Assert.True(Again(box).isOpen.Value);
        game.OpenBox(box = Again(box));
        Assert.Empty(Contents(box));
    }

    [Fact]
    public void An_ad_box_asks_for_one_ad_and_for_another_when_it_stands_for_a_new_box()
    {
        using var game = TestGame.Start();
        var box = PlaceOnDeck(LootBoxes.AdBox);
        box.spawnChance = 100;
        // The calls run from left to right on one box. The second keeps the id and opens at once,
        // and the new id asks for an ad again.
        Assert.Equal([true, false, true], [NeedsAd("first"), NeedsAd("first"), NeedsAd("second")]);

        bool NeedsAd(string id)
        {
            box.Init(id);
            box.Interact();
            // Read straight after the interaction: if the box window is not open yet, an ad stands
            // in between. The next line then gives it up to 6 seconds to appear.
            bool waited = !WindowManager.Instance.IsOpend<BoxScreen>();
            var screen = game.Window<BoxScreen>(withinSeconds: 6);
            Assert.NotEmpty(Contents(box));
            game.Close(screen);
            game.Run(2);
            return waited;
        }
    }

    [Fact]
    public void Whether_a_box_is_there_follows_from_its_id_and_its_chance()
    {
        using var game = TestGame.Start();
        var box = PlaceOnDeck(LootBoxes.Crate);
        box.spawnChance = 20;

        var present = Present();

        // A chance of 20 percent over 200 ids gives about 40 boxes. The second pass must find the
        // same ids, so the outcome may not depend on a fresh draw.
        Assert.InRange(present.Count, 25, 55);
        Assert.Equal(present, Present());

        List<int> Present() => [.. Enumerable.Range(0, 200).Where(id =>
        {
            box.Init($"box{id}");
            return box.Object.IsActive;
        })];
    }

    private static HeadlessHost StartOnTheLine()
    {
        var game = TestGame.Start();
        game.RestartAt(1);
        return game;
    }

    private static RandomLootBox PlaceOnDeck(TileThing kind)
    {
        var thing = new SceneObject(kind.Name);
        thing.Transform.Position = new(2, 7, 2);
        thing.Add<RandomizedTileObject>();
        kind.Build(thing, 0);
        return thing.GetInChildren<RandomLootBox>()!;
    }

    /// <summary>
    /// Finds the box by its saved id and fails if two boxes share one.
    /// </summary>
    private static RandomLootBox Again(RandomLootBox before) => Stage.FindAll<RandomLootBox>().Single(box => box.id == before.id);

    /// <summary>
    /// Copies ids and counts out of the slots, so lists from before and after a restart can be
    /// compared although the models differ. The box must have its inventory by then, which the
    /// callers ensure by opening it first.
    /// </summary>
    private static List<(string Item, int Count)> Contents(BaseBoxView box) =>
        [.. from slot in box.inventory!.Slots where slot.Item is not null select (slot.Item!.Config.Id, slot.Item.Count.Value)];
}
