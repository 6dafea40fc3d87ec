using Norvik.Character;
using Ventra.Animation;
using Ventra.Input;

namespace Norvik.Tools.Driving;

/// <summary>Ladders, pipes and wall runs, as a player does them: with the view, W and Space.</summary>
public static class Traversing
{
    extension(HeadlessHost game)
    {
        /// <summary>Jumps at the ladder or pipe ahead, climbs it with W and steps off at the top.</summary>
        /// <param name="watch">Told "ladder" or "pipe" once the player holds on, and the name of the climb off as it starts.</param>
        public void ClimbLadder(Action<string>? watch, string move, string climbOff)
        {
            game.JumpWith(Key.W);
            game.Await(() => game.RunningAbility is ClimbLadderAbility, "the player catches hold", 3);
            InputQueue.Key(Key.W, down: true);
            watch?.Invoke(move);
            var animator = game.Character.Require<Animator>();
            game.HoldUntil(() => animator.CurrentState().IsNamed("Climb.Climb up"), "the player climbs off at the top", Key.W);
            watch?.Invoke(climbOff);
            game.Await(() => game.RunningAbility is Locomotion, "the player stands at the top", 4);
        }

        /// <summary>Jumps along the wall beside the player, runs it, and lands.</summary>
        public void RunAlongWall(Action<string>? watch, string move)
        {
            InputQueue.Key(Key.W, down: true);
            game.Step(2);
            game.Press(Key.Space);
            game.Await(() => game.RunningAbility is WallRun, "the player runs along the wall", 2);
            InputQueue.Key(Key.W, down: false);
            watch?.Invoke(move);
            game.Await(() => game.RunningAbility is Locomotion, "the player lands", 5);
        }
    }
}
