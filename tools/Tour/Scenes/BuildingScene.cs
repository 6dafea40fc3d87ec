/*
 * Goes through the building screens, the previews, finished cabins and finally an upgrade and a
 * demolition, all in one game on one train. The parts share the deck, so each leaves room for the
 * next: the trial wall of the previews is destroyed because a cabin will stand there. Build and
 * ChoosePart go by way of the player's building mode, while Erect sets up the scenery with a given
 * place, turn and finish.
 */
using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using Ventra.Input;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>A cabin in each material, the previews and marks of every building mode, and the building screens.</summary>
public sealed class BuildingScene : TourScene
{
    /// <summary>
    /// Upstairs is one storey above the deck, the height at which roofs, upper floors and railings
    /// are set.
    /// </summary>
    private const float Deck = TrainLayout.DeckLevel, Upstairs = Deck + WallModels.Storey;

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        foreach (var (item, count) in new[] { ("Wood", 20), ("Stone", 9), ("Scrap", 4), ("Gear", 1), ("Plank", 4), ("IronIngot", 1) })
            stage.Give(item, count);
        ShowScreens(stage);
        ShowPreviews(stage);
        ShowCabins(stage);
        ShowChanges(stage);
    }

    private static void ShowScreens(TourStage stage)
    {
        var menu = stage.OpenBuildMenu();
        Settle(stage, "menu");
        stage.Click(menu.upgradeBtn);
        Settle(stage, "upgrade-menu");
        // One press leaves the upgrade menu and the other the build menu beneath it.
        stage.Press(Key.Backspace);
        stage.Press(Key.Backspace);
        var ring = WindowManager.Instance.Show<CircularBuildingScreen>()!;
        Settle(stage, "ring");
        ring.Close();
    }

    private static void ShowPreviews(TourStage stage)
    {
        stage.Teleport(new(13, Deck, -1));
        stage.ChoosePart("Engine");
        stage.AimPreview(TrainLayout.EngineMount);
        Settle(stage, "engine-preview");
        stage.Press(Key.Enter);
        stage.FindInBuildMenu("Engine");
        Settle(stage, "equipment-menu");
        stage.Press(Key.Backspace);

        stage.Teleport(new(0, Deck, 0));
        // A real wall, against which the previews that follow are aimed.
        stage.Build("Wall", new(4, Deck, 2));
        stage.ChoosePart("Doorway");
        stage.Look(90, 10);
        Settle(stage, "preview");
        stage.ChoosePart("Campfire");
        stage.LookAt(new(3, Deck, -1));
        Settle(stage, "furniture-preview");
        stage.ChoosePart("Stairs");
        stage.LookAt(new(3, Deck, 2));
        // The stairs are aimed one unit from the wall, at the same z, for the picture of a refused
        // place.
        Settle(stage, "refused");
        stage.StopBuilding();
        // The parts chosen since the wall were only previewed and never confirmed, so the last one
        // built is still that wall. Left standing at x 4, it would be inside the wooden cabin,
        // which spans x 2 to 6.
        BuildingManager.Instance!.DestroyBuildingPart(stage.Built[^1]);
    }

    private static void ShowCabins(TourStage stage)
    {
        // Each cabin is 4 long, so these starts leave them apart: x 2 to 6, -6 to -2 and -12 to
        // -8.
        Cabin(stage, 2, Finish.Wood);
        Cabin(stage, -6, Finish.Stone);
        Cabin(stage, -12, Finish.Metal);
        foreach (var finish in Enum.GetValues<Finish>())
        {
            // The finish's number picks the lane: 0 gives z -2, 1 gives 0 and 2 gives 2, so the
            // sets stand side by side.
            float z = 2 * (int)finish - 2;
            stage.Erect("Stairs", new(-15, Deck, z), -90, (int)finish);
            stage.Erect("Floor", new(-19, Upstairs, z), 0, (int)finish);
            stage.Erect("Wall", new(-20, Deck, z), 90, (int)finish);
            stage.Erect("Railing", new(-20, Upstairs, z), 90, (int)finish);
        }

        // Hidden for the views from outside and shown again for the one inside, which is seen
        // through the player's eyes and so needs the camera released first.
        stage.Hud.Object.SetActive(false);
        View(stage, "train", new(-14, 14, -24), new(-3, 8, 0));
        View(stage, "wood", new(-2.5f, 10.5f, -8.5f), new(4, 8.5f, 0));
        View(stage, "stone", new(-9.5f, 10.5f, -9), new(-4, 8.5f, 0));
        View(stage, "metal", new(-16, 11, -9), new(-10, 8.5f, 0));
        View(stage, "stairs", new(-12.5f, 13, -7), new(-17.5f, 8.5f, 0));
        stage.ReleaseCamera();
        stage.Hud.Object.SetActive(true);
        stage.Teleport(new(4, Deck, 0));
        stage.Look(120, 0);
        Settle(stage, "inside");
    }

    private static void ShowChanges(TourStage stage)
    {
        var wall = stage.Erect("WindowWall", new(13, Deck, 3));
        stage.Teleport(new(13.5f, Deck, -0.5f));
        stage.ChooseUpgrade(BuildingUpgradeScreen.StoneModel);
        stage.LookAt(wall.Centre);
        Settle(stage, "upgrading");
        // No Settle comes between this and the strip, whose four shots 0.25 apart would otherwise
        // miss the start of the demolition.
        stage.Demolish(wall);
        stage.Strip("demolition", count: 4, secondsApart: 0.25f, columns: 2);
    }

    /// <summary>Two squares long from <paramref name="x"/> and three wide, with a door in each end.</summary>
    private static void Cabin(TourStage stage, float x, Finish finish)
    {
        // Three squares across each end: a wall at z -2, the doorway at 0 and a window at 2. With
        // x = 2 the ends stand at 2 and 6, and the roofs are centred on 3 and 5.
        for (int z = -2; z <= 2; z += 2)
        {
            string end = z == 0 ? "Doorway" : z < 0 ? "Wall" : "WindowWall";
            stage.Erect(end, new(x, Deck, z), 90, (int)finish);
            stage.Erect(end, new(x + 4, Deck, z), 90, (int)finish);
            stage.Erect("Roof", new(x + 1, Upstairs, z), 0, (int)finish);
            stage.Erect("Roof", new(x + 3, Upstairs, z), 0, (int)finish);
        }

        // Just two passes, z -3 and 3, for the long sides.
        for (int z = -3; z <= 3; z += 6)
        {
            stage.Erect("WindowWall", new(x + 1, Deck, z), 0, (int)finish);
            stage.Erect("Wall", new(x + 3, Deck, z), 0, (int)finish);
        }
    }

    private static void View(TourStage stage, string name, Vector3 from, Vector3 at)
    {
        // The camera stays where it is put, so a caller must release it after its last view.
        stage.Look(from, at);
        Settle(stage, name);
    }

    private static void Settle(TourStage stage, string name)
    {
        stage.Run(0.5f);
        stage.Picture(name);
    }
}
