using Norvik.Content.Scenes;
using Norvik.Shell;
using Norvik.Tools.Driving;
using Norvik.World.Harvesting;
using Norvik.World.Train;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>
/// The real game from the player's own camera: the loading screen, harvesting, the engine and the tank with their screens, the
/// running train, every tile on the way, and the settings, damage and death screens.
/// </summary>
public sealed class WorldScene : TourScene
{
    private const int Kilometres = 16;

    public override void Play(TourStage stage)
    {
        MainScene.Start(Guide.None);
        stage.Seconds(4);
        stage.Picture("loading");
        stage.Restart();
        stage.StartGame();
        stage.Picture("start");
        Harvest(stage);

        stage.Board();
        stage.ErectEngine();
        stage.Give("FuelCan");
        Fuel(stage);
        stage.Look(yaw: 70);
        stage.Click(stage.Hud.runTrainBtn);
        stage.Run(6);
        stage.Picture("running");

        HashSet<string> seen = [];
        for (int kilometre = 1; kilometre < Kilometres; kilometre++)
        {
            stage.RestartAt(kilometre);
            string name = stage.Train.tileGenerator.GetCurrentCentreTile().Object.Name;
            if (!seen.Add(name))
                continue;

            stage.Look(yaw: 55);
            stage.Picture(name.ToLowerInvariant());
        }

        Shell(stage);
    }

    private static void Harvest(TourStage stage)
    {
        stage.Give("StoneAxe");
        var tree = stage.WalkToNearest<ResourceNode>("Pine");
        stage.Look(yaw: (tree.Transform.Position - stage.Character.Position).Yaw - 35);
        tree.Interact();
        stage.Strip("harvest", count: 6, secondsApart: 0.14f, columns: 3);
        while (tree.Object.IsActive)
        {
            tree.Interact();
            stage.Step();
        }

        stage.Run(1.5f);
        stage.Picture("felled");
    }

    // From the engine to the tank, the way a player with a dry train goes.
    private static void Fuel(TourStage stage)
    {
        var engine = stage.Train.engineView.Value!;
        stage.WalkTo(engine.Transform.Position + Vector3.Left * 3);
        stage.Tap(engine);
        var screen = stage.Window<EngineScreen>();
        stage.Seconds(0.3f);
        stage.Picture("engine");
        stage.Click(screen.fuelBtn);
        var fuel = stage.Window<FuelScreen>();
        stage.Seconds(0.3f);
        stage.Picture("fuel-dry");
        stage.Click(fuel.useBtn);
        stage.Seconds(0.3f);
        stage.Picture("fuel");
        stage.Close(fuel);
        stage.Close(screen);
    }

    private static void Shell(TourStage stage)
    {
        stage.Click(stage.Hud.settingsBtn);
        stage.Seconds(0.5f);
        stage.Picture("settings");
        stage.Close(stage.Window<SettingsScreen>());

        HudScene.Wound(stage, 30);
    }
}
