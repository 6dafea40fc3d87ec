using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Items.Tasks;

/// <summary>One task: its goal, how far it has come, its reward and, once it is done, the button that claims that.</summary>
public class TaskView : ConnectableBehaviour
{
    public Label nameText = null!;
    public Label progressText = null!;
    public Slider progressBar = null!;
    public Button claimBtn = null!;
    public Picture icon = null!;
    public UiRect rewardsContainer = null!;
    public InventoryItemViewUI itemViewTemplate = null!;

    /// <summary>The row of a task that the game no longer has is hidden.</summary>
    public void Show(TaskInstance task)
    {
        connections.DisconnectAll();
        if (task.Config is not { } config)
        {
            this.SetActive(false);
            return;
        }

        nameText.Text = config.taskName;
        progressText.Text = $"{task.progress.Value}/{config.targetCount}";
        progressBar.Value = task.progress.Value / (float)config.targetCount;
        icon.Sprite = config.targetItem?.icon ?? config.targetBuilding?.m_GeneralSettings.m_Thumbnail ?? icon.Sprite;
        claimBtn.SetActive(task.Completed());
        connections += claimBtn.Subscribe(() => ServiceLocator.Require<TaskService>().Claim(task));
        connections += task.GetRrewards()
            .Present(itemViewTemplate, rewardsContainer.Transform, (cell, reward) => cell.Show(reward.Item, reward.Count));
    }
}
