using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>A notice that stays until it is closed.</summary>
public class NotificationScreen : WindowBase
{
    public Label titleText = null!;
    public Label messageText = null!;

    public void Show(string message, string title) => (messageText.Text, titleText.Text) = (message, title);
}
