using Ventra.UI;

namespace Norvik.Items.Mail;

/// <summary>The HUD's way into the mail, with the number of stacks that wait there.</summary>
public class MailButton : ConnectableBehaviour
{
    public Button btn = null!;
    public UiRect counter = null!;
    public Label countertext = null!;

    protected override void OnFirstFrame()
    {
        connections += btn.Subscribe(() => WindowManager.Instance.Show<MailScreen>());
        connections += ServiceLocator.Require<UserInventoryService>().mail.Count().SubscribeAndInvoke(count =>
        {
            counter.SetActive(count > 0);
            countertext.Text = $"{count}";
            btn.Interactable = count > 0;
        });
    }
}
