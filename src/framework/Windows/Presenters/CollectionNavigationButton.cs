using Ferrow.Audio;
using Ventra.UI;

namespace Ferrow;

/// <summary>A numbered page button of a <see cref="GridSwiper{Data, View}"/>.</summary>
public class CollectionNavigationButton : ConnectableBehaviour
{
    public Label massage = null!;
    public Button button = null!;
    public UiRect defaultBG = null!;
    public UiRect selectedBG = null!;

    /// <summary>Sets the label, and the click in place of an earlier one.</summary>
    public void Show(string massage, Action? onClick)
    {
        this.massage.Text = massage;
        connections.DisconnectAll();
        connections += button.SubscribeWithSound(onClick);
    }

    public void Highlight(bool value)
    {
        defaultBG.SetActive(!value);
        selectedBG.SetActive(value);
    }
}
