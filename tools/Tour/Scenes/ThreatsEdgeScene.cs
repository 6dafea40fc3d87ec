using Norvik.Character;
using Norvik.Content.Models.Train;
using Norvik.Tools.Driving;
using Ventra.Input;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>A blow struck in the frame in which the player walks over the car's side: he drops beside the car, still swinging.</summary>
public sealed class ThreatsEdgeScene : TourScene
{
    private static readonly Vector3 NearTheSide = new(2, TrainLayout.DeckLevel, 1.5f);

    public override void Play(TourStage stage)
    {
        stage.StartGame();
        stage.Wield("Machete");
        int edge = FramesToTheSide(stage, attackFrame: null);
        stage.Resize(480, 360);
        if (FramesToTheSide(stage, edge) != edge || stage.Player.mover.Require<AbilityScheduler>().CurrentCombat is null)
            throw new InvalidOperationException($"The blow was not struck as the deck ended, in frame {edge}.");

        // The keys steer by the game's camera, so the tour's takes over only once they are let go.
        InputQueue.Key(Key.W, down: false);
        stage.Look(new(4.6f, TrainLayout.DeckLevel, 6.2f), new(2, TrainLayout.DeckLevel - 0.4f, 3.3f));
        stage.Strip("swing", 12, 0.05f);
    }

    /// <summary>Walks from a standstill until the ground is missed, pressing F in the given frame; W stays held.</summary>
    /// <returns>The frame in which the ground was missed.</returns>
    private static int FramesToTheSide(TourStage stage, int? attackFrame)
    {
        InputQueue.Key(Key.W, down: false);
        stage.Teleport(NearTheSide);
        stage.Look(0);
        stage.Seconds(0.5f);
        InputQueue.Key(Key.W, down: true);
        for (int frame = 1; frame < 120; frame++)
        {
            InputQueue.Key(Key.F, down: frame == attackFrame);
            stage.Frames();
            if (!stage.Player.mover.IsGrounded())
                return frame;
        }

        throw new InvalidOperationException($"The player did not reach the side, and stands at {stage.Character.Position}.");
    }
}
