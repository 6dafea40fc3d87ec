/*
 * Plays through a session and pictures the screens met on the way. Play first catches the loading
 * screen, restarts into a game, then sets up belongings, train and needs so that the HUD has
 * something to show. Later steps lean on earlier ones: the engine and the coal come before the run
 * button, and the wound comes last because it ends in death.
 */
using Norvik.Content.Scenes;
using Norvik.Shell;
using Norvik.Tools.Driving;
using Norvik.World.Harvesting;
using Ventra.Input;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The loading screen, the HUD in its states and the small windows round the game, at three shapes of screen.</summary>
public sealed class HudScene : TourScene
{
    public override void Play(TourStage stage)
    {
        MainScene.Start(Guide.None);
        stage.Seconds(4);
        PictureAtEverySize(stage, "loading");
        stage.Restart();
        stage.StartGame();
        stage.Picture("start");

        stage.RestartAt(1);
        stage.Wield("Rifle");
        stage.Give("StoneAxe");
        stage.Inventory.equipped.AddItemByIndex(stage.Item("Berries").ToModel(3), stage.Inventory.GetEquipSlot(SlotType.Fast).slotPosition);
        stage.Inventory.mail.AddItem(stage.Item("Coal").ToModel(1));
        stage.Train.trankView.model.trank.AddItem(stage.Item("Coal").ToModel(3));
        stage.ErectEngine();
        (stage.Stats.hunger.Value, stage.Stats.thirst.Value) = (64, 17);
        stage.Seconds(1.5f);
        stage.Picture("standing");
        stage.Click(stage.Hud.runTrainBtn);
        stage.Seconds(5);
        PictureAtEverySize(stage, "running");

        // V stays down while the picture is taken and is let go before the settings are opened.
        InputQueue.Key(Key.V, down: true);
        stage.Seconds(0.6f);
        stage.Picture("aiming");
        InputQueue.Key(Key.V, down: false);
        stage.Click(stage.Hud.settingsBtn);
        stage.Seconds(0.5f);
        stage.Picture("settings");
        stage.Click(stage.Window<SettingsScreen>().closeButton!);

        var tree = stage.Nearest<ResourceNode>("Pine");
        // Stands 1.8 short of the tree along X, so that the yaw of 90 faces it.
        stage.Teleport(tree.Transform.Position + new Vector3(-1.8f, 0.1f, 0.5f));
        stage.Look(90);
        stage.Seconds(0.5f);
        stage.Picture("in-reach");
        stage.Window<DangerousScreen>(withinSeconds: 10);
        stage.Seconds(1);
        stage.Picture("danger");

        Wound(stage, 85);
    }

    /// <summary>Pictures the flash of a wound of that many points, then a death and the revive button.</summary>
    public static void Wound(TourStage stage, int points)
    {
        // The flash is brief, hence the picture after 0.16 s; the second blow of 100 comes on top
        // of the first to bring death.
        stage.Player.health.Damage(points);
        stage.Seconds(0.16f);
        stage.Picture("hurt");
        stage.Player.health.Damage(100);
        stage.Seconds(2);
        stage.Picture("dead");
        stage.Seconds(DeathScreen.ReviveDelay);
        stage.Picture("revive");
    }

    private static void PictureAtEverySize(TourStage stage, string name)
    {
        // The plain size is last, so the pictures that follow are taken at 1280 by 720.
        foreach (var (width, height, suffix) in ((int, int, string)[])[(1024, 768, "-narrow"), (2560, 1080, "-wide"), (1280, 720, "")])
        {
            stage.Resize(width, height);
            stage.Frames(2);
            stage.Picture(name + suffix);
        }
    }
}
