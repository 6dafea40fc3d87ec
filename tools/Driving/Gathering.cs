using Norvik.Content.Models.Train;
using Norvik.Items.Benches;
using Norvik.Items.Loot;
using Norvik.Items.Screens;
using Norvik.World.Building;
using Ventra.Physics;
using Ventra.UI;

namespace Norvik.Tools.Driving;

/// <summary>Pick-ups, boxes and benches, worked as a player does: on foot and with the pointer.</summary>
public static class Gathering
{
    private const float NearEnough = 0.7f;
    private const float StandingRadius = 0.35f;
    private const float StandingHeight = 1.8f;

    private static readonly Vector3 InFront = new(0, 0, -1.8f);

    extension(HeadlessHost game)
    {
        /// <summary>Walks to the nearest pick-ups of that item, one after another, and takes them.</summary>
        /// <exception cref="InvalidOperationException">There are too few, or the backpack has no room.</exception>
        public void Gather(string item, int count = 1)
        {
            for (int wanted = game.Carried(item) + count; game.Carried(item) < wanted;)
            {
                var target = game.WalkToNearest<CollectableObject>(item);
                game.LookAt(target.Transform.Position);

                // Of things that lie close together, a neighbour may be the one that is outlined.
                var taken = game.Highlighted as CollectableObject ?? target;
                game.Use(taken);
                if (taken.Object.IsActive)
                    throw new InvalidOperationException($"{taken.Transform} could not be taken.");
            }
        }

        /// <summary>Walks to the box and opens it, sitting through the ad of one that asks for it.</summary>
        public BoxScreen OpenBox(BaseBoxView box)
        {
            game.WalkUpAndTap(box);
            return game.Window<BoxScreen>(withinSeconds: 6);
        }

        /// <summary>Takes all that fits.</summary>
        public void Loot(BaseBoxView box)
        {
            var screen = game.OpenBox(box);
            game.Click(screen.takeAll);
            game.Close(screen);
        }

        /// <summary>Puts the backpack's first stack of each of those items into the box.</summary>
        public void Store(BaseBoxView box, params string[] items)
        {
            var screen = game.OpenBox(box);
            foreach (string item in items)
                game.Transfer(item, screen.inventoryPanel, screen.putBtn);
            game.Close(screen);
        }

        public BakeScreen OpenBench(BanchView bench)
        {
            game.WalkUpAndTap(bench);
            return game.Window<BakeScreen>();
        }

        /// <summary>Puts the backpack's first stack of the material, and of the fuel, into the bench.</summary>
        public void LoadBench(BanchView bench, string? material, string? fuel = null)
        {
            var screen = game.OpenBench(bench);
            game.Transfer(material, screen.inventoryPanel, screen.materialBtn);
            game.Transfer(fuel, screen.inventoryPanel, screen.fuelBtn);
            game.Close(screen);
        }

        /// <summary>Takes what the bench has made so far.</summary>
        public void UnloadBench(BanchView bench)
        {
            var screen = game.OpenBench(bench);
            game.Click(screen.takeBtn);
            game.Close(screen);
        }

        private void Transfer(string? item, InventoryPanel from, Button button)
        {
            if (item is null)
                return;

            game.Click(from.Cell(item));
            game.Click(button);
        }

        private void WalkUpAndTap(InteractableObject target)
        {
            if (target.Get<BuildingPart>() is null)
                game.WalkTo(target.Transform.Position, target.InteractableDistance * NearEnough);
            else
                game.WalkTo(FreeSideOf(target.Transform));
            game.Tap(target);
        }
    }

    /// <summary>
    /// Where to stand before a piece of furniture: in front of it, or else beside or behind it, as long as that is on the deck and
    /// clear. Furniture stands in rows, where a neighbour may block any side.
    /// </summary>
    private static Vector3 FreeSideOf(Transform furniture)
    {
        foreach (float turn in (float[])[0, 90, -90, 180])
        {
            var spot = furniture.PointToWorld(Quaternion.FromYaw(turn) * InFront);
            bool onDeck = MathF.Abs(spot.X) < TrainLayout.Front && MathF.Abs(spot.Z) < TrainLayout.CarWidth / 2 - StandingRadius;
            var (feet, head) = (spot + Vector3.Up * (StandingRadius + 0.3f), spot + Vector3.Up * (StandingHeight - StandingRadius));
            if (onDeck && !Overlap.AnyInCapsule(feet, head, StandingRadius, GameLayers.Aboard))
                return spot;
        }

        return furniture.PointToWorld(InFront);
    }
}
