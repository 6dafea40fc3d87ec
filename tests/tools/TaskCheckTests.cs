/*
 * Registers one task that passes and three that each break one rule, then compares the check's
 * messages with the exact texts. The expected order is that of registration, not of the alphabet,
 * so moving a Task call means moving its message.
 */
using Norvik.Items.Tasks;
using Norvik.Tools.Checking;
using Ventra.Assets;

namespace Norvik.Tests.Tools;

public class TaskCheckTests
{
    [Fact]
    public void A_task_without_a_reward_or_a_target_is_reported()
    {
        using var host = HeadlessHost.Start();
        var wood = new MaterialConfig { AssetName = "Wood" };
        Task("Sound", wood, [new() { rewards = [new() { Item = wood, Count = 1 }] }]);
        Task("Unpaid", wood, []);
        // Only the first reward set counts: the second one here does pay, and the task is still
        // reported.
        Task("Empty", wood, [new(), new() { rewards = [new() { Item = wood, Count = 1 }] }]);
        // The helper sets no targetBuilding, so a null target leaves this task with neither kind.
        Task("Aimless", null, [new() { rewards = [new() { Item = wood, Count = 1 }] }]);

        Assert.Equal(
            [
                "Tasks.yaml: Unpaid: possibleRewards: the first reward set is missing or empty",
                "Tasks.yaml: Empty: possibleRewards: the first reward set is missing or empty",
                "Tasks.yaml: Aimless: has neither a targetItem nor a targetBuilding, so it never advances",
            ],
            new TaskCheck().Run(new ContentSurvey()).Select(problem => problem.ToString()));
    }

    private static void Task(string name, MaterialConfig? target, List<Rewards> rewards) =>
        AssetRegistry.Add($"Tasks/{name}", new TaskConfig { AssetName = name, targetItem = target, possibleRewards = rewards });
}
