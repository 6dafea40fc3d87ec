using Ventra.UI;

namespace Ferrow;

/// <summary>
/// A toast: <c>WindowManager.Instance.Show&lt;MessageScreen&gt;()?.Show("No Fuel!")</c>. Each toast is a window of its own.
/// </summary>
public class MessageScreen : AnimatedWindowBase
{
    public Label messageText = null!;

    /// <summary>Seconds of unscaled time until the toast closes itself.</summary>
    public float showTime = 2;

    /// <summary>Opens a toast with that text.</summary>
    public static void Toast(string message) => WindowManager.Instance.Show<MessageScreen>()?.Show(message);

    /// <returns>The seconds after which the toast will be gone.</returns>
    public float Show(string message)
    {
        messageText.Text = message;
        Tween.Delay(showTime, Close);
        return showTime + animator.duration;
    }
}
