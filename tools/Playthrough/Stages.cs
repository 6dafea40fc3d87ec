/*
 * Defines the playthrough as an ordered list of named stages that drive a headless game through
 * its controls and throw when the game is not as expected. PlaythroughCommand plays the list from
 * top to bottom on one Journey, so each stage starts from the position, items and train that the
 * one before left. What must outlast a stage lives on the Journey: the ids of felled nodes and the
 * snapshot that Quit takes for Restart. The extension members at the end hold the moves that
 * several stages share, such as riding, cutting and picking up drops. Loops that tap are bounded,
 * so a stuck game ends in an error and not in a hang.
 */
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles.Places;
using Norvik.Items.Drops;
using Norvik.Items.Loot;
using Norvik.Onboarding;
using Norvik.Shell;
using Norvik.Tools.Driving;
using Norvik.World.Enemies;
using Norvik.World.Harvesting;
using Norvik.World.Tiles;
using Norvik.World.Train;
using Norvik.World.Worm;
using Ventra.Input;

namespace Norvik.Tools.Playthrough;

/// <summary>A stage of the playthrough. It plays on from where the last one left off, and says what it saw.</summary>
/// <param name="Play">Throws when something is not as it should be; returns a line for the record.</param>
public sealed record Stretch(string Name, Func<Journey, string> Play)
{
    /// <summary>
    /// For stages that need only the game; those that record felled nodes or snapshots take the
    /// whole journey through the constructor.
    /// </summary>
    public static Stretch Of(string name, Func<HeadlessHost, string> play) => new(name, journey => play(journey.Game));
}

/// <summary>The playthrough, stage by stage. Each part of the game that a player reaches adds its stages at its place in the list.</summary>
public static partial class Stages
{
    /// <summary>How near an enemy may come before the player turns to fight it.</summary>
    private const float Reach = 4;

    /// <summary>
    /// The order is part of the test. Moving a stage changes what the later ones find, and each
    /// restart must directly follow a quit, whose snapshot it compares. The list is built once, so
    /// variables that the stages from Home capture are shared by those stages for the life of the
    /// process.
    /// </summary>
    public static IReadOnlyList<Stretch> All { get; } =
    [
        Stretch.Of("start", Start),
        new("onboarding", Onboard),
        Stretch.Of("eat", game =>
        {
            float hunger = game.Stats.hunger.Value;
            game.Consume("Berries");
            // Three were there at the start, which the first stage checks.
            Expect(game.Carried("Berries") == 2, "one of the berries is eaten");
            // A player who is already at the maximum cannot gain, so a full value passes as well.
            Expect(game.Stats.hunger.Value > hunger || game.Stats.hunger.Value == StaticValues.maxHunger, "eating fills");
            return $"hunger {hunger:0.0} -> {game.Stats.hunger.Value:0.0}";
        }),
        Stretch.Of("fuel", game =>
        {
            // Of the gift's coal and the scrap that the engine left over, topped up on the way.
            game.Craft("FuelCan");
            Expect(game.Carried("FuelCan") == 1, "a fuel can is made");
            return $"a fuel can; {Refuel(game, "FuelCan")}";
        }),
        Stretch.Of("ride", game =>
        {
            var ride = game.Ride();
            // Tells a blocked track from any other reason to stand still, since Ride returns
            // whenever the train stops.
            Expect(game.Train.obstacles.Count > 0, $"an obstacle stopped the train, not something else at km {Kilometre(game)}");
            string refusal = game.TryToRun();
            Expect(refusal == "Destroy Obstacles!", $"a blocked train does not run, and says so, not '{refusal}'");
            // The obstacle is looked up through its parents, because the arrow is expected to
            // point at the whole node.
            var obstacle = game.Train.obstacles[0].GetInParents<ResourceNode>();
            Expect(obstacle is not null && game.Player.arrowPointer.Target == obstacle.Transform, "the arrow points at the obstacle");
            return $"{ride}, stopped by {obstacle!.Object.Name} at km {Kilometre(game)}, which says '{refusal}'";
        }),
        new("clear", ClearTheTrack),
        Stretch.Of("halt", game =>
        {
            var ride = game.Ride();
            Expect(Kilometre(game) == Halt.Kilometre, $"the train stopped at the halt, not at km {Kilometre(game)}");
            Expect(game.Strip.GetCurrentCentreTile().Object.Name == "Halt", "the halt is the tile at the train");
            Expect(!game.Train.distanceToTargerText.Text.StartsWith('-'), "the distance is not negative");
            return $"{ride}, at the halt; next mark in {game.Train.distanceToTargerText.Text}";
        }),
        .. Home(),
        new("quit", Quit),
        new("restart", Restart),
        Stretch.Of("die", game =>
        {
            // Off the train and to the side of it, where the countdown is expected within 40 s.
            // The player then stays put until the worm kills them; the spared stage starts the
            // same way but goes back aboard.
            game.WalkTo(new(-1, TrainLayout.GroundLevel, -8));
            game.Window<TimerScreen>(withinSeconds: 40);
            game.RunUntil(() => game.Player.health.IsDead, 90);
            return $"taken by the worm on the ground at km {Kilometre(game)}";
        }),
        Stretch.Of("revive", game =>
        {
            game.Revive();
            game.Run(1);
            Expect(game.Player.health.CurrentHP.Value == game.Player.health.MaxHP, "the revived player is whole");
            Expect(game.Train.IsPlayerInside.Value, "the revived player is back on the train");
            game.ExpectNoWormLeft();
            // The drops are only reported here; the snapshots of the next quit and restart compare
            // them one by one.
            return $"back aboard, {ServiceLocator.Require<DropService>().dropItems.Count} drops in the world";
        }),
        Stretch.Of("ground", FightOnTheGround),
        new("quit", Quit),
        new("restart", Restart),
        Stretch.Of("spared", game =>
        {
            game.WalkTo(new(-1, TrainLayout.GroundLevel, -8));
            // The screen is kept, because its colour is checked again once the player is aboard.
            var timer = game.Window<TimerScreen>(withinSeconds: 40);
            Expect(game.Player.arrowPointer.Target == game.Train.Transform, "the arrow points the way back to the train");
            game.Board();
            Expect(timer.timerBg.Colour == Colour.Green, "the countdown turns green aboard");
            // The green countdown has to run out before the outcome is known, so the checks for a
            // gone worm and a living player come after it.
            game.RunUntil(() => WindowManager.Instance.GetOpenedWindow<TimerScreen>() is null, 60);
            game.ExpectNoWormLeft();
            Expect(!game.Player.health.IsDead, "the worm spares a player who boarded");
            return $"warned on the ground, spared aboard with {game.Player.health.CurrentHP.Value:0} health";
        }),
    ];

    private static string Start(HeadlessHost game)
    {
        Expect(OnboardingManager.Instance is { IsOnboardingRunning: true, CurrentStepUID: "opening" }, "a new player is shown round");
        Expect(game.Stats.sessionsCount.Value == 1, "it is the first session");
        Expect(game.Carried("Berries") == 3 && game.Carried("WaterBottle") == 1, "a new player has the starting items");
        Expect(game.Train.IsPlayerInside.Value && !game.Train.IsRunning.Value, "the player is on the standing train");
        // The onboarding has the engine built later, and its fuel step reads the engine's speed.
        Expect(game.Train.engineView.Value is null, "the train has yet to get its engine");
        return $"session 1, on the train at km {Kilometre(game)}, shown round from '{game.Onboarding.CurrentStepUID}'";
    }

    /// <summary>
    /// The onboarding, played by the hand and the arrow alone. What each step led to is checked as the next begins; the dry
    /// engine is tried before it is fuelled.
    /// </summary>
    private static string Onboard(Journey journey)
    {
        var game = journey.Game;
        var onboarding = game.Onboarding;
        List<string> steps = [], seen = [];
        // These variables carry values from one step's callback to a later one, so the cases below
        // depend on the steps coming in order.
        HashSet<ResourceNode> standing = [];
        int wood = 0;
        float fuelled = 0;
        // The callback runs as a step begins, so each case checks what the step before it
        // achieved. Steps without a case are still recorded for the comparison of the order below.
        game.FinishOnboarding(step =>
        {
            steps.Add(step);
            switch (step)
            {
                case "craft-axe":
                    Expect(game.Carried("Wood") >= 2 && game.Carried("Stone") >= 2, "wood and stone for an axe were picked up");
                    seen.Add($"wood {game.Carried("Wood")} and stone {game.Carried("Stone")} picked up");
                    break;
                case "fell-tree":
                    Expect(game.Inventory.GetEquip(SlotType.Weapoon)?.AssetName == "StoneAxe", "the crafted axe is in hand");
                    // The pines are noted before the axe falls, so that the felled one can be told
                    // afterwards by having become inactive.
                    standing = [.. Stage.FindAll<ResourceNode>().Where(node => node.Object.Name.StartsWith("Pine", StringComparison.Ordinal))];
                    wood = game.Carried("Wood");
                    seen.Add("a stone axe crafted and in hand");
                    break;
                case "gather-logs":
                    var felled = standing.Where(tree => !tree.Object.IsActive).ToList();
                    Expect(felled.Count == 1, $"one tree was felled, not {felled.Count}");
                    // From here on the snapshots and both restarts check that this tree stays
                    // gone.
                    journey.Felled.Add(SavedId(felled[0]));
                    seen.Add($"{felled[0].id} felled");
                    break;
                case "search-box":
                    // Compared with the count taken before felling, so wood left over from earlier
                    // does not matter: 1 before and 5 now makes 4.
                    Expect(game.Carried("Wood") - wood == 4, $"the tree gave 4 wood, not {game.Carried("Wood") - wood}");
                    break;
                case "board":
                    Expect(game.Carried("Gear") == 1 && game.Carried("Scrap") >= 4, "the camp's box holds what the engine needs");
                    seen.Add($"the tool chest gave scrap {game.Carried("Scrap")} and gear {game.Carried("Gear")}");
                    break;
                case "fuel":
                    Expect(game.Hud.trainControls.Object.IsActive, "the train's controls are shown");
                    // Has to happen in this step, while the tank is still dry; by the next one it
                    // has been filled.
                    string refusal = game.TryToRun();
                    Expect(refusal == "Fuel Low!", $"a dry train does not run, and says so, not '{refusal}'");
                    seen.Add($"the engine built, {Engine(game).speed.Value:0.0} m/s; the dry train says '{refusal}'");
                    break;
                case "claim-gift":
                    fuelled = game.Train.trankView.model.SecondsOfRunning();
                    Expect(fuelled > 0, "the tank was filled");
                    break;
                case "run":
                    Expect(game.Carried("Bandage") == 2 && game.Inventory.mail.IsEmpty(), "the gift came by mail and was collected");
                    break;
            }
        });

        // The expected order comes from the game's own onboarding tasks, so a step added there is
        // expected here without a change to this list.
        var all = onboarding.onboarding!.tasks.SelectMany(task => task.steps).Select(step => step.key).ToList();
        Expect(steps.SequenceEqual(all), $"every step came in turn, not {string.Join(", ", steps)}");
        Expect(TaskSave.TryLoad(out _, out _, out bool completed) && completed, "the onboarding is saved as finished");
        Expect(game.Train.IsRunning.Value, "the train runs at the end");
        return $"{steps.Count} steps: {string.Join("; ", seen)}; {fuelled:0} s of coal in the tank, the gift and the mail claimed, away";
    }

    private static string Refuel(HeadlessHost game, string fuel)
    {
        var tank = game.Train.trankView;
        // Stops at 70 % of the reach, which leaves a margin for the tap.
        game.WalkTo(tank.Transform.Position, tank.InteractableDistance * 0.7f);
        game.Tap(tank);
        var screen = game.Window<FuelScreen>();
        float before = tank.model.SecondsOfRunning();
        game.Click(screen.fuelInventory.Cell(fuel));
        game.Click(screen.useBtn);
        game.Close(screen);
        float seconds = tank.model.SecondsOfRunning();
        // One click on the button is expected to use up all the player carries of that fuel, not a
        // single piece.
        Expect(seconds > before && game.Carried(fuel) == 0, $"the {fuel} went into the tank");
        return $"{seconds:0} s of running in the tank";
    }

    private static string ClearTheTrack(Journey journey)
    {
        var game = journey.Game;
        var obstacle = game.Train.obstacles[0].GetInParents<ResourceNode>()
            ?? throw new InvalidOperationException($"{game.Train.obstacles[0].Object.Name} cannot be cleared.");
        // Checked before setting out, so that a missing tool fails with its name and not as a node
        // that will not fall.
        var tool = obstacle.RequiredTool;
        if (game.Inventory.GetTool(tool) is null)
            throw new InvalidOperationException($"Clearing {obstacle.Object.Name} needs a {tool}, which the playthrough has not made.");

        // Off by the middle car's steps, as the engine stands in the way of the front car's, and well clear of the others.
        string name = obstacle.Object.Name;
        // Both the id and the name are read while the obstacle still stands.
        journey.Felled.Add(SavedId(obstacle));
        game.Board();
        const float Aside = -7;
        game.WalkTo(new(0, TrainLayout.GroundLevel, Aside));
        // Walks along the train at a fixed distance to the side, to 3 m short of the obstacle, and
        // only then turns in towards it. With the obstacle at x = 20 the turn is at x = 17. The
        // way back passes the same two points in reverse.
        game.WalkTo(new(obstacle.Transform.Position.X - 3, TrainLayout.GroundLevel, Aside));
        game.WalkTo(obstacle.Transform.Position, obstacle.InteractableDistance * 0.7f);
        game.Cut(obstacle);

        int picked = game.PickUpDrops(obstacle.resourceType!.ItemConfig!.AssetName);
        game.WalkTo(new(obstacle.Transform.Position.X - 3, TrainLayout.GroundLevel, Aside));
        game.WalkTo(new(0, TrainLayout.GroundLevel, Aside));
        game.Board();
        // Riding on depends on this, as a blocked train refuses to run.
        Expect(game.Train.obstacles.Count == 0, "the track is clear");
        return $"{name} cut away, {picked} {obstacle.resourceType.ItemConfig.AssetName} picked up";
    }

    private static string Quit(Journey journey)
    {
        var game = journey.Game;
        game.Run(2.5f);
        // Taken before the key is pressed, so it holds the state the player left, and kept on the
        // journey for Restart to compare.
        journey.BeforeQuitting = Snapshot.Take(game, journey.Felled);
        game.Press(Key.Escape);
        Expect(Ventra.Hosting.App.QuitRequested, "the back key quits");
        return $"at km {Kilometre(game)}, {game.Backpack.Slots.Count(slot => slot.Item is not null)} stacks in the backpack";
    }

    private static string Restart(Journey journey)
    {
        var game = journey.Game;
        game.Restart();
        // Nothing is felled between quitting and this point, so both snapshots list the same
        // nodes.
        var differences = journey.BeforeQuitting!.Differences(Snapshot.Take(game, journey.Felled));
        Expect(differences.Count == 0, $"everything is as it was, but {string.Join("\n", differences)}");
        // The saved mark and the scene are checked apart: a node could be marked as used up and
        // yet be placed again, or be missing without a mark.
        Expect(journey.Felled.All(id => Ferrow.Prefs.PrefsPro.Get<bool>(id + "Destryed")), "what was felled is saved as used up");
        Expect(journey.Felled.All(id => !Stage.FindAll<RandomizedTileObject>().Any(node => node.id == id)), "what was felled stays gone");
        return $"session {game.Stats.sessionsCount.Value}, all {journey.BeforeQuitting.Count} things as they were";
    }

    /// <summary>The id under which a node on a tile is remembered as used up.</summary>
    private static string SavedId(ResourceNode node) => node.Get<RandomizedTileObject>()?.id ?? node.id;

    private static int Kilometre(HeadlessHost game) => game.Strip.currentCenterIndex.Value;

    /// <summary>
    /// Throws on failure, which ends the whole playthrough: PlaythroughCommand prints the message
    /// under the stage's name and returns 1. The text is put together on every call, even when the
    /// check holds, so what it reads must be valid in both cases.
    /// </summary>
    private static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new InvalidOperationException($"Expected: {what}.");
    }

    extension(HeadlessHost game)
    {
        /// <summary>Walks to each of the drops of that item, nearest first, and taps it.</summary>
        /// <returns>How many were picked up.</returns>
        private int PickUpDrops(string item)
        {
            // Counted before the wait, so anything that reaches the player during it is part of
            // the result.
            int before = game.Carried(item);
            game.Run(1.5f);
            // The drops are searched anew each round, as a tap may have removed one. Twelve taps
            // are allowed; a drop still left after them is an error.
            for (int taps = 0; game.Drops(item).Count > 0; taps++)
            {
                if (taps == 12)
                    throw new InvalidOperationException($"The {item} that was dropped could not be picked up.");

                var drop = game.Drops(item).MinBy(view => Vector3.Distance(view.Transform.Position, game.Character.Position))!;
                game.WalkTo(drop.Transform.Position, drop.InteractableDistance * 0.6f);
                // When drops lie close together the highlighted one may not be the nearest, and it
                // is taken first. If something other than a drop is highlighted, the cast gives
                // null and the nearest is tapped.
                game.Tap(game.Highlighted as CollectableDropView ?? drop);
            }

            return game.Carried(item) - before;
        }

        /// <summary>Taps a node until it is used up, fighting off whatever comes near meanwhile.</summary>
        private void Cut(ResourceNode node)
        {
            // The node turning inactive is what ends the loop; after twenty taps without that it
            // gives up.
            for (int taps = 0; node.Object.IsActive; taps++)
            {
                if (taps == 20)
                    throw new InvalidOperationException($"{node.Object.Name} still stands.");
                // Checked before every tap, so an enemy that comes near during the work is dealt
                // with before the next blow.
                game.FightOff(within: Reach);
                game.Tap(node);
            }
        }

        /// <summary>Runs the train by its button unless it runs already, and watches the landscape slide until it stands again.</summary>
        private string Ride()
        {
            if (!game.Train.IsPlayerInside.Value)
                game.Board();
            int from = Kilometre(game);
            if (!game.Train.IsRunning.Value)
                game.Click(game.Hud.runTrainBtn);
            Expect(game.Train.IsRunning.Value, "the train runs");

            float length = game.Strip.TileLength, fastest = 0, travelled = 0;
            // The position and the time are taken together at the end of each round. A fight
            // inside the round lets the train roll on, and its time is then part of the distance
            // allowed below.
            for (var (last, since) = (Centre(), Clock.RealTime); game.Train.IsRunning.Value; (last, since) = (Centre(), Clock.RealTime))
            {
                // Zombies climb aboard on the way; a player who stood and watched would not see the halt.
                game.FightOff(within: Reach);
                game.Step();
                var tiles = game.Strip.ActiveTiles.Select(tile => tile.Transform.Position.X).Order().ToList();
                // Sorted by x, neighbouring tiles must lie one tile length apart, to within 0.01.
                for (int i = 1; i < tiles.Count; i++)
                {
                    if (MathF.Abs(tiles[i] - tiles[i - 1] - length) > 0.01f)
                        throw new InvalidOperationException($"A seam opened between the tiles at x = {tiles[i - 1]} and {tiles[i]}.");
                }

                // The centre moves back by a tile each kilometre; otherwise the landscape slides by no more than its speed allows.
                float moved = last - Centre();
                // With tiles of 100, a centre that goes from -49 to 50.5 gives -99.5, which is
                // below -50 and so becomes 0.5, the true distance. A small step back is not
                // corrected and fails the next check.
                moved = moved < -length / 2 ? moved + length : moved;
                // The limit is the speed times the time passed plus one fixed step: at 5 m/s over
                // 0.02 s, with a fixed step of 0.02 s, that is 0.2 and a thousandth for rounding.
                if (moved < -1e-3f || moved > game.Strip.tileSpeed * (float)(Clock.RealTime - since + Clock.FixedDelta) + 1e-3f)
                    throw new InvalidOperationException($"The landscape jumped by {moved} in one step.");
                (fastest, travelled) = (MathF.Max(fastest, game.Strip.CurrentSpeed), travelled + moved);
            }

            game.Run(1);

            // Those that jumped aboard further off stand about on the deck once the train stops, until the player comes near.
            int aboard = 0;
            // Looks for the next zombie only after the last fight, so the loop ends when none is
            // left aboard. The count covers those met after the stop, not those fought off during
            // the ride.
            for (; game.Enemies.OfType<ZombieHuman>().FirstOrDefault(zombie => zombie.isOnTrain) is { } zombie; aboard++)
            {
                game.WalkTo(zombie.Transform.Position, Reach);
                game.Fight(zombie);
            }

            // A tile is a kilometre, so the distance divided by the tile length gives kilometres
            // whatever the length is.
            return $"{travelled / length:0.0} km from km {from} at up to {fastest:0.0} m/s"
                + (aboard == 0 ? "" : $", {aboard} zombie{(aboard == 1 ? "" : "s")} that came aboard fought off");

            float Centre() => game.Strip.GetCurrentCentreTile().Transform.Position.X;
        }

        /// <summary>Clicks the run button of a train that should not run, and returns what it says.</summary>
        private string TryToRun()
        {
            game.Click(game.Hud.runTrainBtn);
            // Checked before the message is read, so a train that starts after all fails here and
            // not for want of a message.
            Expect(!game.Train.IsRunning.Value, "the train stands");
            return game.Window<MessageScreen>().messageText.Text;
        }

        /// <summary>Waits out the worm's withdrawal, and checks that it took its screens and its view along.</summary>
        private void ExpectNoWormLeft()
        {
            // The view has to be gone first, within 20 s; the screens and the arrow are checked
            // only then, as they may still show while it withdraws.
            game.RunUntil(() => !Stage.FindAll<WormView>().Any(), 20);
            var windows = WindowManager.Instance;
            Expect(windows.GetOpenedWindow<TimerScreen>() is null && windows.GetOpenedWindow<DangerousScreen>() is null,
                "no countdown or danger is left on the screen");
            Expect(game.Player.arrowPointer.Target is null, "the arrow points nowhere");
        }

        // A drop counts if any of its slots holds the item, so one with mixed contents is found as
        // well.
        private List<CollectableDropView> Drops(string item) => [.. Stage.FindAll<CollectableDropView>()
            .Where(view => view.Drop.InitInventory().Slots.Any(slot => slot.Item?.Config.AssetName == item))];
    }
}
