using Norvik.Character;
using Ventra.Input;

namespace Norvik.Tools.Driving;

/// <summary>Climbing as a player does: with the view, the movement keys, Space and X.</summary>
public static class LedgeClimbing
{
    extension(HeadlessHost game)
    {
        public AbstractAbility? RunningAbility => game.Character.Require<AbilityScheduler>().CurrentAbility;

        /// <summary>The name of the ledge that the player hangs from between two moves; null at any other time.</summary>
        public string? HeldLedge =>
            game.RunningAbility is ClimbAbility { _context.CurrentClimbState: ClimbIdleState } climb
            && climb.CurrentCollider is { } ledge
            && Vector3.Distance(climb.GetCharacterPositionOnLedge(), game.Character.Position) < 0.1f
                ? ledge.Object.Name
                : null;

        /// <summary>Holds the keys until something has happened.</summary>
        public void HoldUntil(Func<bool> done, string what, params Key[] keys)
        {
            Array.ForEach(keys, key => InputQueue.Key(key, down: true));
            game.Await(done, what);
            Array.ForEach(keys, key => InputQueue.Key(key, down: false));
            game.Step();
        }

        /// <summary>Runs until something has happened; a failure says where the player got to instead.</summary>
        public void Await(Func<bool> done, string what, float withinSeconds = 20)
        {
            try
            {
                game.RunUntil(done, withinSeconds, what);
            }
            catch (TimeoutException late)
            {
                throw new TimeoutException(
                    $"{late.Message}; the player is at {game.Character.Position} in {game.RunningAbility} {game.HeldLedge}");
            }
        }

        /// <summary>Presses Space with the keys held, and lets go of them a moment later.</summary>
        public void JumpWith(params Key[] keys)
        {
            Array.ForEach(keys, key => InputQueue.Key(key, down: true));
            game.Step(2);
            game.Press(Key.Space);
            Array.ForEach(keys, key => InputQueue.Key(key, down: false));
        }

        /// <summary>Waits until the player hangs from that ledge, and turns the view to the wall.</summary>
        public void AwaitHold(string ledge)
        {
            game.Await(() => game.HeldLedge == ledge, $"the player hangs from {ledge}", 4);
            game.Look(game.Character.Forward.Yaw);
            game.Run(0.4f);
        }

        /// <summary>Shimmies with A or D until the ledge ends.</summary>
        public void ShimmyToEnd(Key key)
        {
            InputQueue.Key(key, down: true);
            Vector3 before;
            do
            {
                before = game.Character.Position;
                game.Run(0.2f);
            }
            while (Vector3.Distance(before, game.Character.Position) > 0.01f && game.HeldLedge is not null);
            InputQueue.Key(key, down: false);
            game.Step(2);
        }
    }
}
