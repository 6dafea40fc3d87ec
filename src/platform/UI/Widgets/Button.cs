namespace Ventra.UI;

public sealed class Button : Pressable, IClickHandler
{
    /// <summary>Raised by a click while the button is usable.</summary>
    public Signal Clicked { get; } = new();

    public void OnClick(UiPointer pointer)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}
