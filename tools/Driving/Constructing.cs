using Norvik.Content.Models.Structures;
using Norvik.Content.Models.Train;
using Norvik.World.Building;
using Ventra.Input;

namespace Norvik.Tools.Driving;

/// <summary>Building as a player does: with the menu, the camera and the keys.</summary>
public static class Constructing
{
    private const int MostTurns = 4;

    extension(HeadlessHost game)
    {
        public BuildingPlacer Placer => BuildingPlacer.Instance!;

        /// <summary>All that the player has built.</summary>
        public List<BuildingPart> Built => [.. BuildingManager.Instance!.Parts.Where(part => !part.IsFoundation)];

        public BuildingScreen OpenBuildMenu()
        {
            game.Press(Key.B);
            return game.Window<BuildingScreen>();
        }

        /// <summary>Opens the menu on the part's tab, and returns its entry.</summary>
        public BuildingTabView FindInBuildMenu(string identifier)
        {
            var menu = game.OpenBuildMenu();
            game.Click(menu.tabsPresenter!.data.First(tab => tab.Data.buildings.Exists(entry => entry.id == identifier)).View);
            return menu.partPresenter!.data.First(entry => entry.Data.id == identifier).View;
        }

        public void ChoosePart(string identifier)
        {
            game.Click(game.FindInBuildMenu(identifier));
            game.Step(2);
        }

        /// <summary>Aims the preview at a place, and turns it until it goes there.</summary>
        /// <param name="position">Of the part's origin.</param>
        /// <param name="yaw">Where it matters which way the part faces.</param>
        /// <exception cref="InvalidOperationException">The preview would not go there from where the player stands.</exception>
        public void AimPreview(Vector3 position, float? yaw = null)
        {
            game.LookAt(position);
            for (int turns = 0; !IsThere(game.Placer.PreviewSpot); turns++)
            {
                if (turns == MostTurns)
                    throw new InvalidOperationException($"Aimed at {position}, the preview went to {game.Placer.PreviewSpot.Position}.");
                game.Press(Key.R);
            }

            bool IsThere(Spot spot) =>
                Vector3.Distance(spot.Position, position) < 0.3f && MathF.Abs(Scalar.DeltaAngle(spot.Yaw, yaw ?? spot.Yaw)) < 1;
        }

        /// <summary>Chooses the part unless it is in hand, aims it and confirms. The placer stays in its mode.</summary>
        /// <exception cref="InvalidOperationException">It was refused.</exception>
        public BuildingPart Build(string identifier, Vector3 position, float? yaw = null)
        {
            if (game.Placer.CurrentPreview?.Identifier != identifier)
                game.ChoosePart(identifier);
            game.AimPreview(position, yaw);
            game.ConfirmBuilding();
            return game.Built[^1];
        }

        /// <summary>Walks to the mount, builds the engine and waits for the train to take it over.</summary>
        public BuildingPart BuildEngine()
        {
            game.WalkTo(TrainLayout.EngineMount + Vector3.Left * 4);
            var engine = game.Build("Engine", TrainLayout.EngineMount);
            game.RunUntil(() => game.Train.engineView.Value is not null);
            return engine;
        }

        /// <summary>
        /// Builds a roofed cabin of two squares by two, for 24 Wood, on the middle car from x = 2 to 6 and z = -1 to 3. The way to the
        /// front leads through its doors, and the player ends up inside.
        /// </summary>
        /// <returns>Its six walls.</returns>
        public List<BuildingPart> BuildCabin()
        {
            const float Deck = TrainLayout.DeckLevel;
            game.WalkTo(new(4, Deck, 1), 0.2f);
            Vector3[] sides = [new(3, Deck, 3), new(5, Deck, 3), new(6, Deck, 2), new(5, Deck, -1), new(3, Deck, -1), new(2, Deck, 2)];
            List<BuildingPart> walls = [.. sides.Select((side, i) => game.Build(i < 3 ? "Wall" : "WindowWall", side))];
            game.Build("Doorway", new(2, Deck, 0));
            game.Build("Doorway", new(6, Deck, 0));
            foreach (var (x, z) in new[] { (3, 0), (3, 2), (5, 2), (5, 0) })
                game.Build("Roof", new(x, Deck + WallModels.Storey, z));
            game.StopBuilding();
            return walls;
        }

        /// <summary>
        /// Builds a storage box and the three benches on the middle car behind the cabin, for 4 Plank, 6 Wood, 14 Stone and 4 Scrap,
        /// or only those of them that are named. What already stands is left as it is.
        /// </summary>
        /// <returns>Of the box, the campfire, the sawbench and the furnace, those that stand, in this order.</returns>
        public List<BuildingPart> Furnish(params string[] only)
        {
            const float Deck = TrainLayout.DeckLevel;
            game.WalkTo(new(0, Deck, 0));
            (string Part, Vector3 Place)[] furniture =
                [("StorageBox", new(1, Deck, -2)), ("Campfire", new(-5, Deck, 2)), ("Sawbench", new(-3, Deck, 2)), ("Furnace", new(-4, Deck, -2))];
            foreach (var (part, place) in furniture)
            {
                if ((only.Length == 0 || only.Contains(part)) && Standing(part) is null)
                    game.Build(part, place);
            }

            game.StopBuilding();
            return [.. furniture.Select(thing => Standing(thing.Part)).OfType<BuildingPart>()];

            BuildingPart? Standing(string part) => game.Built.Find(built => built.Identifier == part);
        }

        public void Move(BuildingPart part, Vector3 position)
        {
            game.Click(game.OpenBuildMenu().editBtn);
            game.ActOn(part);
            game.AimPreview(position);
            game.ConfirmBuilding();
        }

        /// <summary>Switches the placer to upgrading to that model.</summary>
        public void ChooseUpgrade(int model)
        {
            game.Click(game.OpenBuildMenu().upgradeBtn);
            var choice = game.Window<BuildingUpgradeScreen>();
            game.Click(model == BuildingUpgradeScreen.StoneModel ? choice.stoneTab : choice.metalTab);
        }

        public void Upgrade(BuildingPart part, int model)
        {
            game.ChooseUpgrade(model);
            game.ActOn(part);
        }

        public void Demolish(BuildingPart part)
        {
            game.Click(game.OpenBuildMenu().destroyBtn);
            game.ActOn(part);
        }

        public void StopBuilding() => game.Press(Key.Backspace);

        /// <summary>A short cut for setting a scene: puts a part up for nothing, whatever the rules. It is saved on quitting.</summary>
        public BuildingPart Erect(string identifier, Vector3 position, float yaw = 0, int model = 0)
        {
            var manager = BuildingManager.Instance!;
            var part = manager.PlaceBuildingPart(manager.GetBuildingPartByIdentifier(identifier)!, position, Quaternion.FromYaw(yaw));
            part.ChangeModel(model);
            part.UpgradeHealth(model);
            return part;
        }

        /// <summary>A short cut for setting a scene: the engine, taken over by the train.</summary>
        public void ErectEngine()
        {
            game.Erect("Engine", TrainLayout.EngineMount);
            game.RunUntil(() => game.Train.engineView.Value is not null);
        }

        private void ActOn(BuildingPart part)
        {
            game.LookAt(part.Centre);
            if (game.Placer.Target != part)
                throw new InvalidOperationException($"Aimed at {part}, the placer chose {game.Placer.Target?.ToString() ?? "nothing"}.");
            game.ConfirmBuilding();
        }

        private void ConfirmBuilding()
        {
            if (game.Placer.Refusal != Refusal.None)
                throw new InvalidOperationException($"The placer refuses: {game.Placer.Refusal}.");
            game.Press(Key.Enter);
        }
    }
}
