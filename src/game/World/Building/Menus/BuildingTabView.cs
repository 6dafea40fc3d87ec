using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>One part in the building menu, with its price as it stood when it was shown.</summary>
public sealed class BuildingTabView : ConnectableBehaviour
{
    public Button mainBtn = null!;
    public Label buildingName = null!;
    public Picture icon = null!;

    /// <summary>The mark of a unique part that has been built.</summary>
    public Picture completed = null!;

    public Transform resourceContainer = null!;
    public UIResourceSlot resourceSlotTemplate = null!;
    public SceneObject tutorialHighlight = null!;

    /// <summary>Runs after the entry's own action.</summary>
    public Action? onClick;

    public BuildingTab? data { get; private set; }

    public Button ButtonRef => mainBtn;

    public void Show(BuildingTab tab, Action onClick, bool interactable)
    {
        data = tab;
        connections.DisconnectAll();
        buildingName.Text = tab.name;
        mainBtn.Interactable = interactable;
        completed.SetActive(!interactable);
        icon.Sprite = tab.icon;
        connections += mainBtn.Subscribe(() =>
        {
            tutorialHighlight.SetActive(false);
            onClick();
            this.onClick?.Invoke();
        });
        connections += resourceSlotTemplate.Present(tab.GetResources(), resourceContainer);
    }
}
