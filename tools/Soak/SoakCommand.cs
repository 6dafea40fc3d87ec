/*
 * Builds the soak command, which serves both the person who runs the checks and the child
 * processes that the checks start. A hidden option turns the process into such a child and returns
 * its exit code before a check is considered. Otherwise the chosen checks run one after another,
 * each printing its outcome as it ends.
 */
using System.CommandLine;

namespace Norvik.Tools.Soak;

public static class SoakCommand
{
    public static Command Create()
    {
        var quick = new Option<bool>("--short") { Description = "A shorter form of each check, for every change." };
        var seed = new Option<int>("--seed") { Description = "Of the random input.", DefaultValueFactory = _ => 1 };
        var playIn = new Option<string?>("--play-in") { Hidden = true, Description = "Plays busily on that data folder until killed." };
        var damage = new Option<string?>("--damage") { Hidden = true, Description = "Damages the files of that played game in turn." };
        var share = new Option<string>("--share") { Hidden = true, DefaultValueFactory = _ => "0/1" };
        var files = new Option<int?>("--files") { Hidden = true };
        // Matched to the checks below by position, so both lists must keep the same order:
        // "refused" at index 3 selects RefusedWrites.
        string[] names = ["journey", "kills", "damaged", "refused"];
        var chosen = new Argument<string[]>("checks") { Description = "Which checks to run; all of them if none is named." };
        chosen.AcceptOnlyFromAmong(names);
        var command = new Command("soak", "Plays long and hard, kills and damages the game, and prints what each check found.")
        {
            chosen, quick, seed, playIn, damage, share, files,
        };
        command.SetAction(parsed =>
        {
            bool isShort = parsed.GetValue(quick);
            int dice = parsed.GetValue(seed);
            // Kills starts this same program with --play-in and a seed, and Play loops until the
            // process is killed, so this branch must come before the checks.
            if (parsed.GetValue(playIn) is { } folder)
                return Kills.Play(folder, dice);
            if (parsed.GetValue(damage) is { } played)
                return DamagedSaves.Damage(played, parsed.GetValue(share)!, dice, parsed.GetValue(files));

            SubscriptionCensus.SwitchOn();
            Func<Outcome>[] checks =
            [
                () => isShort ? Endurance.Run(12, 4, dice) : Endurance.Run(200, 12, dice),
                () => Kills.Run(isShort ? 12 : 100, dice),
                () => DamagedSaves.Run(dice, isShort ? 6 : null),
                () => RefusedWrites.Run(dice),
            ];
            var named = parsed.GetValue(chosen) ?? [];
            bool passed = true;
            foreach (var check in checks.Where((_, index) => named.Length == 0 || named.Contains(names[index])))
            {
                var outcome = check();
                Console.WriteLine(outcome);
                // A failure does not stop the later checks; it only turns the exit code to 1.
                passed &= outcome.Passed;
            }

            return passed ? 0 : 1;
        });
        return command;
    }
}
