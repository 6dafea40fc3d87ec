using Norvik.Items.Crafting;
using Norvik.World.Building;

namespace Norvik.Items.Tasks;

public sealed class TaskService(string key)
{
    public readonly AutoSaverList<TaskInstance> activeTasks = new(key + "_Tasks");

    /// <summary>The ids of the claimed tasks.</summary>
    public readonly AutoSaverList<string> completedTasks = new(key + "_Completed_Tasks");

    /// <summary>While false, progress is lost, not put off.</summary>
    public bool canProgress;

    /// <summary>A one-time task that is active or has been claimed is not added again.</summary>
    public void AddTask(TaskConfig task)
    {
        bool known = completedTasks.Contains(task.id) || activeTasks.Exists(active => active.configId == task.id);
        if (!task.isOneTimeTask || !known)
            activeTasks.Add(new() { configId = task.id });
    }

    public void ProgressCollectable(InventoryItemConfig collected) => ProgressTasks(task => task.targetItem == collected ? 1 : 0);

    public void ProgressCraft(CraftConfig crafted) => ProgressCollectable(crafted.Result);

    public void ProgressBuilding(BuildingPart part) => ProgressTasks(task => task.targetBuilding?.Identifier == part.Identifier ? 1 : 0);

    /// <param name="onProgress">How much to add to a task.</param>
    public void ProgressTasks(Func<TaskConfig, int> onProgress)
    {
        if (!canProgress)
            return;

        activeTasks.RemoveAll(task => task.Config is null);
        foreach (var task in activeTasks)
            task.progress.Value += onProgress(task.Config!);
        UpdateTasks();
    }

    public void UpdateTasks() => activeTasks.Save();

    /// <summary>Mails the reward of a completed, active task and ends it.</summary>
    public void Claim(TaskInstance? task)
    {
        if (task?.Completed() != true || !activeTasks.Contains(task))
            return;

        ServiceLocator.Require<UserInventoryService>().mail.AddItems(task.GetRrewards().Select(reward => reward.ToModel()));
        activeTasks.Remove(task);
        completedTasks.Add(task.configId);
    }
}
