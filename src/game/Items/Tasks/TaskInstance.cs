using Ferrow.Persistence;

namespace Norvik.Items.Tasks;

/// <summary>An active task.</summary>
[Serializable, Saveable("TaskInstance")]
public class TaskInstance
{
    public string configId = "";

    /// <summary>Goes on counting past the target.</summary>
    public Reactive<int> progress = new();

    /// <summary>Null when the game no longer has that task.</summary>
    public TaskConfig? Config => ServiceLocator.Require<GameConfigs>().tasks.Find(task => task.id == configId);

    public bool Completed() => progress.Value >= Config?.targetCount;

    /// <summary>The first reward set; a task without one gives nothing.</summary>
    public List<ItemCount> GetRrewards() => Config?.possibleRewards.FirstOrDefault()?.rewards ?? [];
}
