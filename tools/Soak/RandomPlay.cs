using Norvik.Tools.Driving;
using Norvik.Content.Models.Train;
using Norvik.Items.Drops;
using Norvik.World.Enemies;
using Norvik.World.Harvesting;
using Ventra.Input;

namespace Norvik.Tools.Soak;

/// <summary>A player who presses keys at random, one or two at a time, and is put back aboard a running train after each go.</summary>
public static class RandomPlay
{
    /// <summary>Where the player is put back: the deck of the middle car.</summary>
    public static readonly Vector3 Aboard = new(-15, TrainLayout.DeckLevel, 1);

    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.C, Key.Z, Key.Q, Key.X, Key.E, Key.F, Key.V,
        Key.Digit1, Key.Digit2, Key.Tab, Key.K, Key.T, Key.B, Key.R, Key.Enter, Key.Backspace, Key.G,
    ];

    extension(HeadlessHost game)
    {
        /// <summary>One go of random input, of up to a second and a half.</summary>
        /// <param name="step">Runs the frames; a caller that expects errors passes its own.</param>
        public void PressAtRandom(Dice dice, Action<int>? step = null)
        {
            if (step is null && dice.Range(0, 6) == 0)
                game.Look(dice.Range(-180f, 180f));
            step ??= game.Step;

            var pressed = Enumerable.Range(0, dice.Range(1, 3)).Select(_ => Keys[dice.Range(0, Keys.Length)]).Distinct().ToArray();
            foreach (var key in pressed)
                InputQueue.Key(key, down: true);
            step(dice.Range(1, 90));
            foreach (var key in pressed)
                InputQueue.Key(key, down: false);
            step(1);
        }

        /// <summary>Dead or off the train, where <see cref="KeepGoing"/> brings the player back <see cref="Aboard"/>.</summary>
        public bool IsAstray => game.Player.health.IsDead || !game.Train.IsPlayerInside.Value;

        /// <summary>
        /// Closes what random keys left open, puts the player back aboard and alive, fights off the zombies that have boarded and
        /// clears the deck of drops, clears the track and keeps the train fuelled and running.
        /// </summary>
        public void KeepGoing()
        {
            WindowManager.Instance.CloseAll();
            if (game.IsAstray)
            {
                game.Player.health.SetHealth(game.Player.health.MaxHP);
                game.Teleport(Aboard);
            }

            // Random keys seldom kill anything. Left alone, those aboard would pile up over a leg, as around a player who never
            // fights, and slow every step; what they drop would pile up for good.
            foreach (var zombie in Stage.FindAll<ZombieHuman>().Where(zombie => zombie is { isOnTrain: true, isDead: false }).ToList())
                zombie.Damage(zombie.currentHealth);
            var drops = ServiceLocator.Require<DropService>();
            foreach (var drop in drops.dropItems.Where(drop => !drop.isOutside).ToList())
                drops.DespawnDrop(drop);

            var tank = game.Train.trankView.model;
            if (tank.trank.CountOf(game.Item("Coal")) < 2)
                tank.trank.AddItem(game.Item("Coal"), 3);
            foreach (var obstacle in game.Train.Obstacles.ToList())
            {
                for (var node = obstacle.Object.GetInParents<ResourceNode>(); node is { Object.IsActive: true };)
                    node.Harvest();
            }

            if (!game.Train.IsRunning.Value && game.Train.Obstacles.Count == 0)
                game.Train.RunTrain();
        }
    }
}
