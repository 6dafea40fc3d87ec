using Norvik.Shell;
using Ventra.Input;
using Ventra.UI;

namespace Norvik.Tools.Driving;

/// <summary>Playing the tutorial as someone who clicks what is highlighted, and otherwise goes where the arrow points.</summary>
public static class Tutoring
{
    private const int MostCues = 60;
    private const float Glance = 0.5f;

    /// <summary>How near one goes to a place that is only to be looked at.</summary>
    private const float ViewingDistance = 4;

    extension(HeadlessHost game)
    {
        public TutorialRunner Tutorial => ServiceLocator.Require<TutorialRunner>();

        /// <summary>The highlights that are lit on something that the pointer can reach.</summary>
        public List<UiRect> Highlights => Stage.FindAll<UiRect>()
            .Where(frame => frame.Object.Name == "Highlight" && UiHits.CanReach(frame.Transform.Parent!.Require<UiRect>())).ToList();

        /// <summary>Follows the cues until something is so; by default, until the tutorial is over and nothing is lit.</summary>
        /// <param name="until">Asked before each cue.</param>
        /// <param name="beforeCue">Runs while each cue is on the screen.</param>
        /// <exception cref="TimeoutException">The cues did not lead there.</exception>
        public void FollowTutorial(Func<bool>? until = null, Action? beforeCue = null)
        {
            until ??= () => game.Tutorial.CurrentKey is null && game.Highlights.Count == 0;
            game.Run(Glance);
            for (int cues = 0; !until(); cues++)
            {
                if (cues == MostCues)
                    throw new TimeoutException($"Stuck in '{game.Tutorial.CurrentKey}' at {game.Character.Position}.");

                beforeCue?.Invoke();
                if (game.Highlights is [.., var lit])
                    game.Tap(lit.ScreenBounds.Centre);
                else if (game.Player.arrowPointer.Target is { } target)
                    game.GoAfter(target);
                game.Run(Glance);
            }
        }

        private void GoAfter(Transform target)
        {
            if (target == game.Train.Transform)
            {
                game.Board();
            }
            else if (target.Get<InteractableObject>() is { } thing)
            {
                game.WalkTo(target.Position, thing.InteractableDistance * 0.6f);
                game.Focus(thing);
                game.Press(Key.E);
                game.Run(Glance);
            }
            else
            {
                game.WalkTo(target.Position, ViewingDistance);
                game.LookAt(target.Position);
            }
        }
    }
}
