/*
 * Ties one toggle to a tab of the menu, passes its changes on and puts out the tutorial highlight
 * once it is switched on.
 */
using Ventra.UI;

namespace Norvik.World.Building;

public sealed class MenuTabView : ConnectableBehaviour
{
    public Toggle toggle = null!;
    public Label tabNameText = null!;
    public SceneObject tutorialHighlight = null!;

    public MenuTab? data { get; private set; }

    public Signal<bool> onValueChanged => toggle.Changed;

    public void Show(MenuTab tab, ToggleSet group, Action<bool> onIsOn)
    {
        data = tab;
        // Also drops what callers added to connections, so they must add theirs after Show.
        connections.DisconnectAll();
        toggle.Group = group;
        tabNameText.Text = tab.name;
        connections += toggle.Changed.Subscribe(isOn =>
        {
            onIsOn(isOn);
            if (isOn)
                tutorialHighlight.SetActive(false);
        });
    }
}
