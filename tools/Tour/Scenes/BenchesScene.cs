/*
 * Tours the finds on the ground, the loot boxes and then the benches, taking named pictures along
 * the way. Each part sets up what it photographs by teleporting the player, building objects and
 * working the screens as a player would. The order matters, since the finds end with an emptied
 * backpack and a restart, and the benches are then stocked with known amounts.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles;
using Norvik.Items.Benches;
using Norvik.Items.Loot;
using Norvik.Tools.Driving;
using Norvik.World.Tiles;
using Norvik.World.Train;
using Ventra.Input;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The benches at rest and at work, their screens, every kind of box, and the pick-ups where they lie.</summary>
public sealed class BenchesScene : TourScene
{
    private const float Deck = TrainLayout.DeckLevel, Ground = TrainLayout.GroundLevel;

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        stage.RestartAt(1);
        ShowFinds(stage);
        ShowBoxes(stage);
        ShowBenches(stage);
    }

    private static void ShowBenches(TourStage stage)
    {
        // These stocks feed the benches and the menus below; the wood is topped up before the
        // saw's turn.
        foreach (var (item, count) in new[] { ("Wood", 12), ("Coal", 4), ("RawMeat", 5), ("IronOre", 6), ("Scrap", 7), ("DirtyWater", 2) })
            stage.Give(item, count);
        stage.Erect("StorageBox", new(-2.5f, Deck, 2));
        var saw = stage.Erect("Sawbench", new(-0.4f, Deck, 2)).Require<BanchView>();
        var fire = stage.Erect("Campfire", new(1.7f, Deck, 2)).Require<BanchView>();
        var furnace = stage.Erect("Furnace", new(3.6f, Deck, 2)).Require<BanchView>();
        stage.Teleport(new(-5, Deck, 0));
        View(stage, "idle", new(-0.5f, Deck + 2.2f, -3.6f), new(0.6f, Deck + 0.7f, 2));
        stage.FindInBuildMenu("Furnace");
        Settle(stage, "menu");
        stage.Press(Key.Backspace);

        // Fire and furnace are loaded before a screen opens, so the first furnace picture shows
        // ore in place but no fuel added yet.
        stage.LoadBench(fire, "RawMeat", "Wood");
        stage.LoadBench(furnace, "IronOre");
        var screen = stage.OpenBench(furnace);
        // Coal has to be selected in the inventory before the fuel button is clicked; the long run
        // after that gives the furnace time to work.
        stage.Click(screen.inventoryPanel.Cell("Coal"));
        Settle(stage, "furnace-screen");
        stage.Click(screen.fuelBtn);
        stage.Run(24);
        Settle(stage, "furnace-screen-working");
        stage.Click(screen.receiptsBtn);
        Settle(stage, "recipes");
        stage.Close(stage.Window<AllReceiptsScreen>());
        stage.Close(screen);

        stage.Give("Wood", 15);
        screen = stage.OpenBench(saw);
        // Taken before the saw is loaded, so that its screen is seen idle.
        Settle(stage, "saw-screen");
        stage.Close(screen);
        stage.LoadBench(saw, "Wood");
        Settle(stage, "at-work");
        stage.Teleport(new(-5, Deck, 0));
        View(stage, "working", new(0.5f, Deck + 1.9f, -2.6f), new(1.6f, Deck + 0.9f, 2));
        stage.Look(new(-1, Deck + 1.7f, -0.2f), new(-0.4f, Deck + 0.7f, 2));
        // Four shots with three gaps of 1.3 cover 3.9 of the saw's motion, laid out two by two.
        // The camera is left where Look put it until the next View releases it.
        stage.Strip("saw", count: 4, secondsApart: 1.3f, columns: 2);

        stage.ErectEngine();
        // The engine gets its coal straight into the tank, ahead of the key press and the run that
        // lead to the picture under way.
        ServiceLocator.Require<TrankModel>().trank.AddItem(stage.Item("Coal"), 1);
        stage.Press(Key.G);
        stage.Run(6);
        View(stage, "under-way", new(-0.5f, Deck + 2, -3.2f), new(1.4f, Deck + 1.1f, 2));
    }

    private static void ShowBoxes(TourStage stage)
    {
        TileThing[] kinds = [LootBoxes.Crate, LootBoxes.Trunk, LootBoxes.ToolChest, LootBoxes.Strongbox, LootBoxes.AdBox];
        for (int i = 0; i < 2 * kinds.Length; i++)
        {
            // Row 0 holds the closed boxes and row 1, farther from the camera, the same kinds
            // open. For i = 7 the row is 1 and the column 2: an open tool chest at x 35.4, z -5.
            int row = i / kinds.Length, column = i % kinds.Length;
            var thing = new SceneObject("Display");
            thing.Transform.SetPose(new(32 + 1.7f * column, Ground, 2 * row - 7), Quaternion.FromYaw(195));
            thing.Add<RandomizedTileObject>();
            kinds[column].Build(thing, 0);
            // The view exists only after Build has made it, so the lid can be set no earlier.
            thing.GetInChildren<BaseBoxView>()!.isOpen.Value = row == 1;
        }

        View(stage, "boxes", new(35, Ground + 2.8f, -12), new(35.4f, Ground + 0.3f, -6));
    }

    private static void ShowFinds(TourStage stage)
    {
        foreach (string item in (string[])["Wood", "Stone", "Berries"])
        {
            stage.Focus(StandBy(stage, stage.Nearest<CollectableObject>(item)));
            // Turned a little from the heading that Focus left, so the angle is relative to
            // wherever the thing happened to lie.
            stage.Look(stage.Player.cameraTarget.Rotation.Angles.Y - 12, 16);
            Settle(stage, item.ToLowerInvariant());
        }

        var screen = stage.OpenBox(StandBy(stage, stage.Nearest<RandomLootBox>()));
        Settle(stage, "loot");
        stage.Close(screen);
        stage.Look(stage.Player.cameraTarget.Rotation.Angles.Y - 18, 20);
        Settle(stage, "searched");
        stage.Teleport(new(0, Deck, 0));
        // Whatever is carried goes before the restart, so it cannot add to the amounts that
        // ShowBenches gives.
        stage.Backpack.Clear();
        stage.Restart();
    }

    /// <summary>Walking to each would take longer than the worm allows.</summary>
    private static T StandBy<T>(TourStage stage, T thing)
        where T : SceneComponent
    {
        // The offset is in the thing's own space, so the player stands 2.2 along its local z axis
        // whichever way it is turned. Returning the thing lets the call be nested in Focus or
        // OpenBox.
        stage.Teleport(thing.Transform.PointToWorld(new(0, 0.1f, 2.2f)));
        return thing;
    }

    private static void View(TourStage stage, string name, Vector3 from, Vector3 at)
    {
        // The camera is handed back after each picture, unlike a bare Look, so the next step
        // starts from the player's own view.
        stage.Look(from, at);
        Settle(stage, name);
        stage.ReleaseCamera();
    }

    private static void Settle(TourStage stage, string name)
    {
        // Runs the game briefly first, so that the picture shows the result of the last action.
        stage.Run(0.5f);
        stage.Picture(name);
    }
}
