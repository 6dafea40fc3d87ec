using Norvik.Content.Scenes;
using Norvik.Shell;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every cue of the tutorial, and the arrow at the edge of the screen.</summary>
public sealed class TutorialScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.StartGame(Guide.Tutorial);
        int taken = 0;
        stage.FollowTutorial(beforeCue: () => stage.Picture($"{++taken:00}"));

        WindowManager.Instance.Show<UIArrowPointer>()!.SetTarget(stage.Train.engineView.Value!.Transform);
        stage.Seconds(0.2f);
        stage.Picture("edge-arrow");
    }
}
