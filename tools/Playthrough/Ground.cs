using Norvik.Content.Models.Train;
using Norvik.Content.Templates;
using Norvik.Tools.Driving;
using Norvik.World.Enemies;
using Norvik.World.Worm;
using Ventra.Input;

namespace Norvik.Tools.Playthrough;

public static partial class Stages
{
    /// <summary>How far off an enemy is set, within the distance at which it notices the player.</summary>
    private const float Afar = 9;

    /// <summary>Off the train, a dog and a walker met with the fists, then a walker with a machete and a dog with the aimed rifle.</summary>
    private static string FightOnTheGround(HeadlessHost game)
    {
        // The blade and the gun lie further down the line than the playthrough goes.
        game.Give("Machete");
        game.Give("Rifle");
        List<string> rounds = [];
        var (dog, walker) = (("dog", EnemyTemplates.Dog), ("walker", EnemyTemplates.Walkers[0]));

        // The fists take both, which costs the most health; what is left of it lasts for one of each to the blade and the gun.
        foreach (var (weapon, aside, foes) in new (string?, float, (string, Template)[])[]
            { (null, -6.5f, [dog, walker]), ("Machete", -8, [walker]), ("Rifle", -9.5f, [dog]) })
        {
            // Each round on a line of its own, ahead of where the worm took the player and clear of what the last one left lying
            // about, and back aboard before the worm comes again.
            game.WalkTo(new(4, TrainLayout.GroundLevel, aside));
            if (weapon is not null)
                game.Equip(weapon);

            // A second weapon goes to the first quick slot, whose key draws it and puts the held one there.
            if (weapon is not null && game.Inventory.GetEquip(SlotType.Fast)?.AssetName == weapon)
                game.Press(Key.Digit1);
            string held = game.Inventory.GetEquip(SlotType.Weapoon)?.AssetName ?? "fists";
            Expect(held == (weapon ?? "fists"), $"the {weapon ?? "fists"} are in hand, not the {held}");

            List<string> kills = [];
            foreach (var (kind, template) in foes)
            {
                game.Look(90);
                var enemy = game.Spawn<EnemyBase>(template, game.Character.Position with { Y = TrainLayout.GroundLevel } + new Vector3(Afar, 0, 0));
                int whole = game.Player.health.CurrentHP.Value;
                game.RunUntil(() => game.Player.health.CurrentHP.Value < whole, 10, $"the {kind} to hurt the player, from {enemy.Transform.Position}");
                Expect(game.DistanceTo(enemy) < Reach, $"the {kind} came up from {Afar} m to bite, not from {enemy.Transform.Position}");
                int hurt = game.Player.health.CurrentHP.Value;
                int blows = game.Fight(enemy);
                kills.Add($"the {kind} ran up and hurt {whole} -> {hurt}, {blows} {(weapon == "Rifle" ? "shot" : "blow")}{(blows == 1 ? "" : "s")}");
            }

            rounds.Add($"{held}: {string.Join(", ", kills)}");
            game.Board();
            game.RunUntil(() => WindowManager.Instance.GetOpenedWindow<TimerScreen>() is null, 60);
            game.ExpectNoWormLeft();
        }

        return $"with a machete and a rifle handed over; {string.Join("; ", rounds)}";
    }
}
