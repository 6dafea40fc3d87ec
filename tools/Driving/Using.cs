using Norvik.Shell;
using Norvik.World.Interaction;
using Ventra.Input;
using Ventra.Physics;

namespace Norvik.Tools.Driving;

/// <summary>Using things in the world as a player does: by a tap or with the E key.</summary>
public static class Using
{
    extension(HeadlessHost game)
    {
        public HUDScreen Hud => WindowManager.Instance.GetOpenedWindow<HUDScreen>()!;

        /// <summary>What is outlined, and so what a tap or the E key would use.</summary>
        public InteractableObject? Highlighted => game.Nearest<InteractionsController>().currentHighlighted;

        /// <summary>Where on the screen the middle of the object is.</summary>
        public Vector2 ScreenPointOf(InteractableObject target)
        {
            // A long thing is solid in pieces, on children.
            var solids = target.Get<Collider>() is { } solid ? [solid] : target.GetAllInChildren<Collider>();
            var middle = solids.Select(collider => collider.Bounds).Aggregate((all, piece) => all.Including(piece)).Centre;
            middle.Y = MathF.Min(middle.Y, target.Transform.Position.Y + 1);
            return game.Player.bodyCamera.WorldToScreen(middle).AsVector2();
        }

        /// <summary>Turns the view until the object, which must be in reach, is the outlined one.</summary>
        /// <exception cref="TimeoutException">It could not be singled out from here.</exception>
        public void Focus(InteractableObject target)
        {
            if (game.Highlighted != target)
                game.LookAt(target.Transform.Position);
            game.RunUntil(() => game.Highlighted == target, 1, $"{target.Transform} is outlined");
        }

        /// <summary>Looks at the object and taps it. Of a pick-up it waits for the end.</summary>
        public void Tap(InteractableObject target)
        {
            game.Focus(target);
            game.Tap(game.ScreenPointOf(target));
            game.Run(InteractionsController.PickUpSeconds + 0.05f);
        }

        /// <summary>Looks at the object and presses E. Of a pick-up it waits for the end.</summary>
        public void Use(InteractableObject target)
        {
            game.Focus(target);
            game.Press(Key.E);
            game.Run(InteractionsController.PickUpSeconds + 0.05f);
        }

        /// <exception cref="TimeoutException">It is still there after many taps.</exception>
        public void TapUntilGone(InteractableObject target)
        {
            for (int taps = 0; target.Exists() && target.Object.IsActive; taps++)
            {
                if (taps == 40)
                    throw new TimeoutException($"{target.Transform} is still there.");
                game.Tap(target);
            }
        }

        /// <summary>Waits for the revive button, past the ad, and clicks it.</summary>
        public void Revive()
        {
            var screen = game.Window<DeathScreen>();
            game.RunUntil(() => screen.reviveBtn.Object.IsActive, DeathScreen.ReviveDelay + 1);
            game.Click(screen.reviveBtn);
            game.RunUntil(() => !screen.Object.IsActive);
        }
    }
}
