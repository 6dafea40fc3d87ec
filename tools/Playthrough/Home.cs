using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Content.Tiles.Places;
using Norvik.Items.Benches;
using Norvik.Items.Loot;
using Norvik.World.Harvesting;
using Norvik.Tools.Driving;
using Norvik.World.Building;
using Norvik.World.Enemies;
using Norvik.World.Train;
using Ventra.Input;

namespace Norvik.Tools.Playthrough;

public static partial class Stages
{
    /// <summary>The wood of the cabin, and of a pickaxe.</summary>
    private const int Cabin = 26;

    /// <summary>The stone of five walls and of the furniture.</summary>
    private const int Upgrades = 15, Furniture = 14;

    /// <summary>The wood of the benches.</summary>
    private const int Benches = 6;

    /// <summary>Of a box and five walls of stone.</summary>
    private const int Planks = 9;

    /// <summary>Of the sawbench, the furnace and two nails.</summary>
    private const int Scrap = 6;

    /// <summary>A home on the train: the cabin, its furniture and benches, and the weight that the engine pulls.</summary>
    private static List<Stretch> Home()
    {
        // The cabin's six walls: the first goes, the second takes its place and is made of stone and then of metal.
        List<BuildingPart> walls = [];
        List<BanchView> benches = [];
        return
        [
        new("timber", journey =>
        {
            var game = journey.Game;
            game.Loot(Box("HaltStore"));

            // The prize is up the water tower, behind the goods yard's fence and wall.
            new ClimbingRoute(game, nameof(Halt)).ThroughTheHalt();
            game.Equip("Satchel");
            game.Board();
            int trees = journey.Harvest("Pine", "Wood", Cabin);
            game.Board();
            return $"the halt's store looted, its prize fetched down from the water tower and the satchel worn; {trees} pines felled for {game.Carried("Wood")} wood";
        }),
        Stretch.Of("cabin", game =>
        {
            walls = game.BuildCabin();
            var cabin = game.Built.Where(part => part.Identifier != "Engine").GroupBy(part => part.Identifier)
                .ToDictionary(kind => kind.Key, kind => kind.Count());
            Expect(cabin is { Count: 4 } && cabin["Wall"] == 3 && cabin["WindowWall"] == 3 && cabin["Doorway"] == 2 && cabin["Roof"] == 4,
                $"the cabin has six walls, two doorways and a roof, not {string.Join(", ", cabin)}");
            game.Run(2.5f);
            var engine = Engine(game);
            Expect(engine.speed.Value == engine.maxSpeed.Value, "the engine pulls the cabin at full speed");
            return $"{cabin.Values.Sum()} parts, {BuildingManager.TotalBuildsMass} kg of {engine.maxWeight.Value}";
        }),
        new("quarry", journey =>
        {
            var game = journey.Game;
            game.Gather("Stone", 3);
            game.Craft("StonePickaxe");
            int boulders = journey.Harvest("Boulder", "Stone", Upgrades + Furniture);
            int trees = journey.Harvest("Pine", "Wood", Benches);
            int seams = journey.Harvest("Coal", "Coal", 2);
            game.Board();
            return $"a stone pickaxe; {boulders} boulders, {trees} pines and {seams} coal seams for "
                + $"{game.Carried("Stone")} stone, {game.Carried("Wood")} wood and {game.Carried("Coal")} coal";
        }),
        Stretch.Of("workshop", game =>
        {
            // The halt has no scrap lying about; the rest comes from the next boxes down the line.
            int handed = Math.Max(0, Scrap - game.Carried("Scrap"));
            game.Give("Scrap", handed);
            var built = game.Furnish("Sawbench", "Campfire", "Furnace");
            benches = built.ConvertAll(part => part.Require<BanchView>());
            Expect(benches.Count == 3, "the three benches stand");
            return $"{string.Join(", ", built.Select(part => part.Identifier))}, with {handed} scrap handed over";
        }),
        new("sawing", journey =>
        {
            var game = journey.Game;
            var saw = benches[1];
            int trees = journey.Harvest("Pine", "Wood", Planks);
            game.Board();
            game.LoadBench(saw, "Wood");
            game.RunUntil(() => Made(saw) >= Planks, 80);
            game.UnloadBench(saw);
            Expect(game.Carried("Plank") >= Planks, $"the sawbench made {Planks} planks");
            var box = game.Furnish()[0];
            Expect(box.Identifier == "StorageBox", "a box stands beside the benches");
            // The gift's, as what the halt's store holds is left to chance.
            game.Store(box.Require<SmallBuildingBox>(), "Bandage");
            Expect(game.Carried("Bandage") == 0, "the bandages went into the box");
            trees += journey.Harvest("Pine", "Wood", 2);
            game.Board();
            return $"{trees} pines more, {game.Carried("Plank") + 4} planks sawn, four of them made into a box that keeps the bandages";
        }),
        Stretch.Of("benches", game =>
        {
            float fuel = game.Train.trankView.model.SecondsOfRunning();
            var (fire, furnace) = (benches[0], benches[2]);

            // Neither roams the steppe by the halt.
            game.Give("RawMeat", 2);
            game.Give("IronOre");
            game.LoadBench(furnace, "IronOre", "Wood");
            game.LoadBench(fire, "RawMeat", "Coal");
            game.Press(Key.G);
            Expect(game.Train.IsRunning.Value, "the train runs");
            game.RunUntil(() => !game.Train.IsRunning.Value || (Made(furnace) > 0 && Made(fire) > 0), 40);
            Expect(game.Train.IsRunning.Value, "the train ran until the ingot and the meat were done");
            game.Press(Key.G);
            game.RunUntil(() => !game.Train.IsRunning.Value && game.Strip.CurrentSpeed == 0);

            // From the campfire's side the view of the furnace is blocked; a player comes round by the middle of the car.
            game.Board();
            game.UnloadBench(furnace);
            game.LoadBench(furnace, "Scrap");
            game.RunUntil(() => Made(furnace) >= 2, 20);
            game.UnloadBench(furnace);
            game.UnloadBench(fire);
            Expect(game.Carried("IronIngot") == 1 && game.Carried("Nails") >= 2 && game.Carried("CookedMeat") >= 1,
                "an ingot, nails and cooked meat were made");
            return $"{fuel:0} s of fuel; an ingot and {game.Carried("CookedMeat")} cooked meat made on the running train, "
                + $"then {game.Carried("Nails")} nails";
        }),
        Stretch.Of("rework", game =>
        {
            // In by the doorway, where the player stood to build it.
            game.WalkTo(new(4, TrainLayout.DeckLevel, 1), 0.2f);
            var (gone, moved) = (walls[0], walls[1]);
            var place = gone.Transform.Position;
            game.Demolish(gone);
            Expect(!game.Built.Contains(gone), "the wall is torn down");
            game.Move(moved, place);
            Expect(Vector3.Distance(moved.Transform.Position, place) < 0.01f, "the wall is moved into the gap");
            foreach (var wall in walls[1..])
                game.Upgrade(wall, BuildingUpgradeScreen.StoneModel);
            game.Upgrade(moved, BuildingUpgradeScreen.MetalModel);
            Expect(moved.m_ModelSettings.m_ModelIndex == BuildingUpgradeScreen.MetalModel, "the moved wall is of metal");
            Expect(walls[2..].All(wall => wall.m_ModelSettings.m_ModelIndex == BuildingUpgradeScreen.StoneModel), "the others are of stone");
            return $"a wall torn down, another moved into its place, four walls of stone and one of metal with {moved.m_MaxHealth} health";
        }),
        Stretch.Of("siege", game =>
        {
            // Behind the metal wall, with two of them coming from beside the line.
            var wall = walls[1];
            game.WalkTo(new(3, TrainLayout.DeckLevel, 1.5f), 0.2f);
            ZombieHuman[] zombies = [.. new[] { 2.4f, 3.6f }.Select(x =>
                game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[0], new(x, TrainLayout.GroundLevel, 7)))];
            game.RunUntil(() => Array.TrueForAll(zombies, zombie => zombie.IsHanging), 15);
            float health = wall.m_CurrentHealth;
            game.Run(3);
            float worn = health - wall.m_CurrentHealth;
            Expect(worn > 0, "the two wear the wall down");
            int blows = 0;
            foreach (var zombie in zombies)
            {
                for (int tries = 0; zombie.IsHanging; tries++, blows++)
                {
                    if (tries == 3)
                        throw new InvalidOperationException($"The zombie at {zombie.Transform.Position} stays on the wall.");
                    // Up to the wall, in reach of one that hangs at its end.
                    game.WalkTo(new(Math.Clamp(zombie.Transform.Position.X, 2.6f, 3.4f), TrainLayout.DeckLevel, 2), 0.2f);
                    game.Look((zombie.Transform.Position - game.Character.Position).Yaw);
                    game.Attack();
                }
            }

            game.Run(1.5f);
            health = wall.m_CurrentHealth;
            game.Run(3);
            Expect(wall.m_CurrentHealth == health, "the wall is left alone");

            // Off the wall they come round to the steps and aboard; a player goes to meet them and fights them where they meet.
            game.WalkStraightTo(
                new(0, TrainLayout.DeckLevel, 0), giveUp: () => Array.Exists(zombies, zombie => game.DistanceTo(zombie) < 1.5f));
            int more = zombies.OrderBy(game.DistanceTo).Sum(zombie => game.Fight(zombie));
            int hurt = game.Player.health.CurrentHP.Value;
            while (game.Carried("CookedMeat") > 0 && game.Player.health.CurrentHP.Value < game.Player.health.MaxHP)
                game.Consume("CookedMeat");
            Expect(game.Player.health.CurrentHP.Value > hurt, "the meat from the campfire heals");
            return $"health {hurt} -> {game.Player.health.CurrentHP.Value} on the campfire's meat; two zombies hung on the metal wall and wore {worn} off it in 3 s, till {blows} blows knocked them off, and {more} killed them when they came aboard";
        }),
        Stretch.Of("haul", game =>
        {
            game.Board();
            game.Run(2.5f);
            var engine = Engine(game);
            Expect(engine.weight.Value > engine.maxWeight.Value, $"the home weighs more than the engine pulls: {engine.weight.Value}");
            game.Press(Key.G);
            game.Run(6);
            Expect(game.Train.IsRunning.Value, "the train runs");
            float speed = game.Strip.CurrentSpeed, top = engine.maxSpeed.Value;
            Expect(MathF.Abs(speed - engine.speed.Value) < 0.02f && speed < top, $"the train runs slowed, at {speed} of {top} m/s");
            return $"{engine.weight.Value} kg of {engine.maxWeight.Value}: the train runs at {speed:0.00} of {top:0.00} m/s";
        }),
        Stretch.Of("boarder", game =>
        {
            // Set beside the line ahead, as the tiles further on have them; the halt's own come by chance.
            var zombie = game.Spawn<ZombieHuman>(EnemyTemplates.Idlers[0], new(60, TrainLayout.GroundLevel, 6));
            int whole = game.Player.health.CurrentHP.Value;
            game.RunUntil(() => zombie.isOnTrain, 15);
            var aboard = zombie.Transform.Position;
            game.RunUntil(() => game.Player.health.CurrentHP.Value < whole, 20);
            Expect(aboard.Y > TrainLayout.DeckLevel - 0.05f && game.DistanceTo(zombie) < Reach,
                $"the zombie came aboard at {aboard} and attacked from {zombie.Transform.Position}");
            int hurt = game.Player.health.CurrentHP.Value;
            string held = game.Inventory.GetEquip(SlotType.Weapoon)?.AssetName ?? "fists";
            int blows = game.Fight(zombie);
            Expect(game.Train.IsRunning.Value, "the train ran on all the while");
            return $"a zombie ran down the moving train, jumped aboard and hurt the player from {whole} to {hurt}; {blows} blows of the {held} killed it";
        }),
        new("crash", journey =>
        {
            var game = journey.Game;
            // What the running train saves by the second would be a moment behind; a home is saved with every change.
            game.Press(Key.G);
            game.RunUntil(() => !game.Train.IsRunning.Value && game.Strip.CurrentSpeed == 0);
            game.Run(2.5f);
            var before = Snapshot.Take(game, journey.Felled);
            game.Restart(orderly: false);
            var differences = before.Differences(Snapshot.Take(game, journey.Felled));
            Expect(differences.Count == 0, $"the home is as it was, but {string.Join("\n", differences)}");
            return $"killed and started again: session {game.Stats.sessionsCount.Value}, all {before.Count} things as they were";
        }),
        ];
    }

    /// <summary>Fells or breaks the nearest nodes of that kind, and picks up what they drop, until the player carries enough.</summary>
    /// <returns>How many nodes it took.</returns>
    private static int Harvest(this Journey journey, string node, string item, int enough)
    {
        var game = journey.Game;
        int used = 0;
        for (; game.Carried(item) < enough; used++)
        {
            if (used == 20)
                throw new InvalidOperationException($"Twenty {node}s gave only {game.Carried(item)} {item}.");
            game.FightOff(within: Reach);
            var target = game.WalkToNearest<ResourceNode>(node);
            journey.Felled.Add(SavedId(target));
            game.Cut(target);

            game.PickUpDrops(item);
        }

        return used;
    }

    /// <summary>The box that always stands in that place, found by its loot table.</summary>
    private static RandomLootBox Box(string table) =>
        Stage.FindAll<RandomLootBox>().Single(box => box.lootConfig?.AssetName.EndsWith(table, StringComparison.Ordinal) == true);

    private static EngineModel Engine(HeadlessHost game) => game.Train.engineView.Value!.Model;

    private static int Made(BanchView bench) => bench.result.GetSlot(0).Item?.Count.Value ?? 0;

}
