using Norvik.Onboarding;

namespace Norvik.Tools.Driving;

/// <summary>Playing the onboarding as someone who reads nothing, and knows only where the hand and the arrow point.</summary>
public static class Following
{
    /// <summary>For one step, an ad and a revival included.</summary>
    private const float Patience = 90;

    /// <summary>A glance lasts this long, so the hand has stopped on a control before that is clicked.</summary>
    private const float Glance = 0.25f;

    private const float SlideLength = 250;

    extension(HeadlessHost game)
    {
        public OnboardingManager Onboarding => OnboardingManager.Instance!;

        /// <summary>Where on the screen the hand points, if it is shown.</summary>
        public Vector2? HandPoint => game.Hand.Target?.ScreenBounds.Centre;

        /// <summary>Follows the pointers to the end of the onboarding, at which the train is running.</summary>
        /// <param name="beforeStep">Given each step's key, once, as the step begins. It may even restart the game.</param>
        /// <exception cref="TimeoutException">The pointers did not lead through a step.</exception>
        public void FinishOnboarding(Action<string>? beforeStep = null)
        {
            while (game.Onboarding is { IsOnboardingRunning: true, CurrentStepUID: { } step })
            {
                beforeStep?.Invoke(step);
                game.FollowPointers(until: () => game.Onboarding.CurrentStepUID != step);
            }
        }

        /// <summary>Follows the pointers until that step has begun.</summary>
        public void FollowPointersTo(string step) => game.FollowPointers(() => game.Onboarding.CurrentStepUID == step, Patience * 4);

        /// <summary>Follows the pointers until something is so, or the onboarding is over.</summary>
        public void FollowPointers(Func<bool> until, float withinSeconds = Patience)
        {
            for (double end = Clock.RealTime + withinSeconds; game.Onboarding.IsOnboardingRunning && !until(); game.TakeOneCue())
            {
                if (Clock.RealTime > end)
                {
                    throw new TimeoutException($"Stuck in '{game.Onboarding.CurrentStepUID}' at {game.Character.Position}; the hand is at "
                        + $"{game.HandPoint} and the arrow at {game.Arrow.Target} {game.Arrow.Target?.Position}.");
                }
            }
        }

        private UiHandPointer Hand => game.Onboarding.Context.UiHand!;

        private WorldArrowPointer Arrow => game.Onboarding.Context.WorldArrow!;

        private void TakeOneCue()
        {
            if (game.Arrow.Target is { } place)
            {
                game.WalkAfterArrow(place);
                return;
            }

            var before = game.HandPoint;
            game.Run(Glance);
            if (game.HandPoint is not { } point || point != before)
                return;

            if (game.Hand.Animation == HandAnimation.Click)
                game.Tap(point);
            else if (game.Hand.Animation == HandAnimation.SlideHorizontal)
                game.Drag(point, point + new Vector2(SlideLength, 0), frames: 30);
        }

        private void WalkAfterArrow(Transform place)
        {
            double end = Clock.RealTime + Patience / 4;
            game.WalkStraightTo(place.Position, within: 0.2f, giveUp: () => game.Arrow.Target != place || Clock.RealTime > end);
            if (game.Arrow.Target == place)
                game.LookAt(place.Position);
        }
    }
}
