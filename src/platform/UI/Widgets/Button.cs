namespace Ventra.UI;

public sealed class Button : Pressable, IClickHandler
{
    /// <summary>Raised by a click while the button is usable. Another signal may stand in for it for a while.</summary>
    public Signal Clicked { get; set; } = new();

    public void OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}
