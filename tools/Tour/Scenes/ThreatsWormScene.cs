/*
 * Plays the timer through to the worm's arrival twice in one game, first with the player on board
 * and then with the player standing outside. Each round waits up to 45 seconds for a WormView to
 * exist and takes its pictures from that moment.
 */
using Norvik.Tools.Driving;
using Norvik.World.Worm;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>The worm's warning and its eruption, under a player who stays and beside one who has boarded.</summary>
public sealed class ThreatsWormScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.StartGame();
        stage.Restart();
        stage.WalkTo(new(-1, 5.75f, -7));
        stage.Window<TimerScreen>(5);
        stage.Board();
        stage.Picture("safe");
        stage.RunUntil(() => Stage.Find<WormView>() is not null, 45);
        stage.LookAt(Stage.Find<WormView>()!.Transform.Position + Vector3.Up * 8);
        stage.Run(1);
        stage.Picture("spared");
        // The second wait ends at once if a WormView can still be found, so the first worm needs
        // this time to go.
        stage.Run(8);

        stage.Look(yaw: 90, pitch: 8);
        stage.WalkTo(new(-8, 5.75f, -12));
        stage.Window<TimerScreen>(5);
        stage.Look(yaw: 40, pitch: 8);
        stage.Run(1);
        stage.Picture("warning");
        stage.RunUntil(() => Stage.Find<WormView>() is not null, 45);
        stage.Run(0.1f);
        stage.Strip("eruption", count: 6, secondsApart: 0.2f, columns: 3);
        stage.Run(0.15f);
        stage.Picture("roar");
    }
}
