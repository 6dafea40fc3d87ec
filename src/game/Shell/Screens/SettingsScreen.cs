using Ferrow.Audio;
using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>The sound switch and the way to the players' page.</summary>
public class SettingsScreen : WindowBase
{
    /// <summary>The setting that holds the page's http or https address. Without one its button is disabled.</summary>
    public const string PlayersPageSetting = "PlayersPage";

    public Button discordBtn = null!;

    /// <summary>Nothing is bound to it, so the template hides it.</summary>
    public Button skipTutorBtn = null!;

    public Button muteBtn = null!;
    public Picture muteIcon = null!;
    public Sprite soundOn = null!;
    public Sprite soundOff = null!;

    public override void OnOpened()
    {
        base.OnOpened();
        var muted = ServiceLocator.Require<AudioService>().IsMuted;
        connections += muted.SubscribeAndInvoke(isMuted => muteIcon.Sprite = isMuted ? soundOff : soundOn);
        connections += muteBtn.Subscribe(() => muted.Value = !muted.Value);

        string page = Settings.Get(PlayersPageSetting);
        discordBtn.Interactable = App.IsWebAddress(page, out _);
        connections += discordBtn.Subscribe(() => App.OpenAddress(page));
    }
}
