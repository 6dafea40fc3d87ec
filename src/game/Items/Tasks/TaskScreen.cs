/*
 * Presents a row for each active task on opening and leaves the filling to TaskView.Show, which
 * hides a row whose config is gone.
 */
using Ventra.UI;

namespace Norvik.Items.Tasks;

/// <summary>Lists the active tasks.</summary>
public class TaskScreen : WindowBase
{
    public UiRect missionsContainer = null!;
    public TaskView taskViewTemplate = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        var tasks = ServiceLocator.Require<TaskService>().activeTasks;
        connections += tasks.Present(taskViewTemplate, missionsContainer.Transform, (row, task) => row.Show(task));
    }
}
