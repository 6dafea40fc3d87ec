/*
 * Pictures the train in one biome after another, then a row of things to harvest. Show builds a
 * stretch of line, lets it run, calls back for the pictures and destroys it, so a Shoot has
 * scenery only inside that callback. The survivor has a root of his own and stands on the deck
 * through all the builds. He is removed, and a frame run, before ShowHarvestables builds its own
 * ground.
 */
using Norvik.Content.Landscape;
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Train;
using Ventra.Effects;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The train on the steppe, each biome from the deck, on foot and from above, and the things to harvest.</summary>
public sealed class LandscapeScene : TourScene
{
    private static readonly TileScenery Steppe = TileScenery.Steppe(1);

    public override void Play(TourStage stage)
    {
        var survivor = new SceneObject("Root");
        Survivor.AddTo(survivor.AddChild("Survivor", new(0, TrainLayout.DeckLevel, 0), Quaternion.FromYaw(90)));
        Show(stage, Steppe, 0, () =>
        {
            Shoot(stage, "", new(-5, 9.3f, -9.5f), new(10, 8.2f, 0));
            Shoot(stage, "deck", new(-4.5f, 9.2f, -0.7f), new(10, 7.6f, 0));
            Shoot(stage, "side", new(0, 9.2f, 4), new(2, 7.8f, -10));
            Shoot(stage, "engine", new(13, 9, -4.5f), new(16.5f, 8, 0.5f));
            Shoot(stage, "wheels", new(-8, 7, -7), new(-13, 6.8f, 0));
            Shoot(stage, "seam", new(143, 9.5f, -9), new(152, 6.5f, 10));
            Shoot(stage, "high", new(-190, 60, -50), new(-60, 6, 10));
        });
        Show(stage, Steppe, 5, () => Shoot(stage, "upgraded", new(29, 8.6f, -9), new(15, 7.8f, 0)));

        (string Name, TileScenery Tile, int Side)[] biomes =
        [
            ("pine-wood", TileScenery.PineWood, 1), ("rocky-flats", TileScenery.RockyFlats, -1), ("farm", TileScenery.Farm, 1),
            ("highway", TileScenery.Highway, -1), ("dry-lake", TileScenery.DryLake, 1),
        ];
        // Side mirrors the near shot across the track: a farm is viewed from Z 9 towards 24, a
        // highway from -9 towards -24.
        foreach (var (name, tile, side) in biomes)
        {
            Show(stage, tile, 2, () =>
            {
                Shoot(stage, name, new(-3, 9.6f, -2), new(20, 8.4f, -1));
                Shoot(stage, name + "-near", new(14, 8.2f, 9 * side), new(45, 9, 24 * side));
                Shoot(stage, name + "-high", new(-25, 30, -26), new(40, 6, 4));
            });
        }

        survivor.Destroy();
        stage.Frames();
        ShowHarvestables(stage);
    }

    private static void ShowHarvestables(TourStage stage)
    {
        const float Ground = TrainLayout.GroundLevel;
        var root = new SceneObject("Harvestables");
        TileScenery.Steppe(2, new Clearing(-20, 20, -25, 0)).AddTo(root);
        Harvestable[] row =
        [
            Harvestable.Pines[0], Harvestable.Boulders[0], Harvestable.IronOre, Harvestable.Coal,
            Harvestable.BerryBush, Harvestable.DigMound, Harvestable.DeadTrees[0],
        ];
        for (int i = 0; i < row.Length; i++)
        {
            // Seven things stand 2.6 apart, and i - 3 centres them from X -7.8 to 7.8; a longer or
            // shorter row needs another middle.
            row[i].AddTo(root.AddChild("Thing", new(2.6f * (i - 3), Ground, -9)));
        }

        Harvestable.TrackLog.AddTo(root.AddChild("Log", new(-6, Ground, 0)));
        Harvestable.TrackBoulder.AddTo(root.AddChild("Boulder", new(6, Ground, 0)));
        Shoot(stage, "harvestables", new(0, 10, -21), new(0, 7.5f, -6));
    }

    private static void Show(TourStage stage, TileScenery tile, int engineLevel, Action pictures)
    {
        // The pictured tile lies between a farm and a pine wood, so that long views do not end at
        // its edges.
        var root = Showcase.Build(engineLevel, TileScenery.Farm, tile, TileScenery.PineWood);
        Particles.Wind = new(-3, 0, 0);
        stage.Look(new(0, 9, -9), TrainLayout.EngineMount);
        // Three seconds let the smoke build up and drift in the wind before the first picture.
        stage.Seconds(3);
        pictures();
        root.Destroy();
        // A frame passes after the removal so that the old stretch is gone before the next is
        // built.
        stage.Frames(1);
    }

    private static void Shoot(TourStage stage, string name, Vector3 from, Vector3 at)
    {
        stage.Look(from, at, 55);
        stage.Picture(name);
    }
}
