/*
 * Press and release go out as true and false through Report, which remembers the latest state,
 * while a click has its own signal.
 */
using Ventra.UI;

namespace Norvik.Mobile.Inputs;

/// <summary>An on-screen button that reports being held as well as being clicked.</summary>
public sealed class UIVirtualButton : SceneComponent, IPressHandler, IReleaseHandler, IClickHandler
{
    private bool held;

    public Signal<bool> buttonStateOutputEvent { get; } = new();

    public Signal buttonClickOutputEvent { get; } = new();

    public void OnPress(UiPointer pointer) => Report(true);

    public void OnRelease(UiPointer pointer) => Report(false);

    public void OnClick(UiPointer pointer) => buttonClickOutputEvent.Invoke();

    protected override void OnDisable()
    {
        // Listeners that were told of a press get its false here, or they would go on treating the
        // button as held.
        if (held)
        {
            Report(false);
        }
    }

    private void Report(bool pressed)
    {
        held = pressed;
        buttonStateOutputEvent.Invoke(pressed);
    }
}
