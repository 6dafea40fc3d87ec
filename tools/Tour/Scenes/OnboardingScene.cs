using Norvik.Content.Scenes;
using Norvik.Tools.Driving;

namespace Norvik.Tools.Tour.Scenes;

/// <summary>Every step of the onboarding, with each place that the hand goes to, as the pointers lead through it.</summary>
public sealed class OnboardingScene : TourScene
{
    public override void Play(TourStage stage)
    {
        stage.StartGame(Guide.Onboarding);
        int taken = 0;
        stage.FinishOnboarding(step =>
        {
            if (step is "opening" or "farewell")
            {
                stage.Seconds(0.6f);
                stage.Strip($"{++taken:00}-{step}", 4, 1.6f, columns: 2);
                return;
            }

            while (stage.Onboarding.CurrentStepUID == step)
            {
                stage.Seconds(0.45f);
                var shown = stage.HandPoint;
                stage.Picture($"{++taken:00}-{step}");
                stage.FollowPointers(() => stage.Onboarding.CurrentStepUID != step || stage.HandPoint is { } now && now != shown);
            }
        });
    }
}
