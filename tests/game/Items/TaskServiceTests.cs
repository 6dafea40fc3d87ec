/*
 * Checks how TaskService counts, rewards and drops tasks. Each test starts a bench host, makes
 * task configs with NewTask, feeds pick-ups or crafts to the service, and reads the outcome from
 * its active tasks or from the user's mail. A second service built under the id "w" after a host
 * restart shows what was saved.
 */
using Norvik.Items;
using Norvik.Items.Tasks;
using static Norvik.Tests.Game.Items.ItemBench;

namespace Norvik.Tests.Game.Items;

public sealed class TaskServiceTests
{
    [Fact]
    public void Each_pick_up_or_craft_of_the_target_counts_once_while_the_gate_is_open()
    {
        using var host = Start();
        var tasks = new TaskService("w");
        tasks.AddTask(NewTask("Logs", "Wood"));
        tasks.AddTask(NewTask("Rocks", "Stone"));

        tasks.ProgressCollectable(Item("Wood"));
        tasks.canProgress = true;
        tasks.ProgressCollectable(Item("Wood"));
        tasks.ProgressCraft(new() { Result = Item("Wood"), count = 4 });
        host.Restart();

        // The first Wood comes while the gate is shut and is ignored. The next pick-up adds 1 and
        // the craft adds 1 whatever its count of 4, so Logs stands at 2 and Rocks at 0.
        Assert.Equal([2, 0], new TaskService("w").activeTasks.Select(task => task.progress.Value));
    }

    [Fact]
    public void A_finished_task_mails_its_first_reward_once_and_never_comes_back()
    {
        using var host = Start();
        var user = new UserInventoryService("u1", _ => { });
        ServiceLocator.RegisterSingleton(user);
        var tasks = new TaskService("w") { canProgress = true };
        tasks.AddTask(NewTask("Logs", "Wood"));
        var task = tasks.activeTasks[0];

        tasks.ProgressCollectable(Item("Wood"));
        tasks.Claim(task);
        // One Wood of the two needed: a claim before the target is met sends nothing.
        Assert.True(user.mail.IsEmpty());

        tasks.ProgressCollectable(Item("Wood"));
        tasks.Claim(task);
        tasks.Claim(task);
        Assert.Equal("Coal:30 Club Club", user.mail.Text());

        host.Restart();
        tasks = new("w");
        // This is a new config object under the old name, so the finished task is not recognised
        // by reference.
        tasks.AddTask(NewTask("Logs", "Wood"));
        Assert.Empty(tasks.activeTasks);
    }

    [Fact]
    public void Only_a_repeatable_task_is_active_twice_and_one_that_the_game_has_lost_goes()
    {
        using var host = Start();
        var tasks = new TaskService("w") { canProgress = true };
        var (once, often) = (NewTask("Once", "Wood"), NewTask("Often", "Wood"));
        often.isOneTimeTask = false;

        Array.ForEach([once, often, once, often], tasks.AddTask);
        Assert.Equal(["Once", "Often", "Often"], tasks.activeTasks.Select(task => task.configId));

        Configs.tasks.Remove(often);
        // Neither task wants Stone. Reporting progress is what makes the service drop both copies
        // of Often, whose config is gone.
        tasks.ProgressCollectable(Item("Stone"));
        Assert.Same(once, Assert.Single(tasks.activeTasks).Config);
    }

    private static TaskConfig NewTask(string name, string target)
    {
        Rewards first = new() { rewards = [new() { Item = Item("Coal"), Count = 30 }, new() { Item = Item("Club"), Count = 2 }] };
        Rewards second = new() { rewards = [new() { Item = Item("Rifle"), Count = 1 }] };
        Configs.tasks.Add(new() { AssetName = name, targetItem = Item(target), targetCount = 2, possibleRewards = [first, second] });
        return Configs.tasks[^1];
    }
}
