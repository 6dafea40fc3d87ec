using Ferrow.Audio;
using Ventra.UI;

namespace Ferrow;

/// <summary>
/// A screen, opened through the <see cref="WindowManager"/>. Its <c>connections</c> are emptied whenever it closes, so it
/// subscribes when it opens and never unsubscribes by hand. An override of a hook calls the base first.
/// </summary>
public class WindowBase : ConnectableBehaviour
{
    public Button? closeButton;

    /// <summary>Whether a closed window is kept for the next showing rather than destroyed.</summary>
    public bool isReusableView = true;

    /// <summary>Whether the window is hidden while another one lies above it.</summary>
    public bool needHideThenWindowIsNotTop;

    /// <summary>A window with a higher number is drawn above one with a lower number.</summary>
    public int orderBy;

    /// <summary>Raised before anything else when the window closes.</summary>
    public readonly Signal onClose = new();

    public readonly Signal onOpend = new();

    /// <summary>Runs after <see cref="onClose"/>. It stays set for later showings.</summary>
    public Action? onCloseAction;

    /// <summary>True from the moment the manager shows the window until it closes it.</summary>
    public bool active;

    /// <summary>Asked of the template before a window is opened; false refuses the opening.</summary>
    public virtual bool canShow => true;

    /// <summary>Starts the opening, and returns the seconds that it takes.</summary>
    public virtual float ShowAnimation() => 0;

    /// <summary>Starts the closing, and returns the seconds that it takes.</summary>
    public virtual float CloseAnimation() => 0;

    public virtual void OnOpened() => onOpend.Invoke();

    /// <summary>Runs while the window's subscriptions are still in place.</summary>
    public virtual void OnClosed()
    {
    }

    /// <summary>The window has opened on top, or is on top after any other window has closed.</summary>
    public virtual void OnTop()
    {
    }

    /// <summary>A window has opened, and this one lies just below the top.</summary>
    public virtual void OnBottom()
    {
    }

    public void Close() => WindowManager.Instance.Close(this);

    protected override void OnCreate() => closeButton.OnClickWithSound(Close);
}
