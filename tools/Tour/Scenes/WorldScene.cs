using Norvik.Tools.Driving;
using Norvik.World.Harvesting;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The real game from the player's own camera: harvesting, the running train and every tile on the way.</summary>
public sealed class WorldScene : TourScene
{
    private const int Kilometres = 16;

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        stage.Picture("start");
        Harvest(stage);

        stage.Board();
        stage.Look(yaw: 70);
        stage.Train.trankView.model.trank.AddItem(stage.Item("FuelCan"), 1);
        stage.Train.RunTrain();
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
}
