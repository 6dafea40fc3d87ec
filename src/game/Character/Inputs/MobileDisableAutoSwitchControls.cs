using Ventra.Input;

namespace Norvik.Mobile.Inputs;

/// <summary>Keeps a touch on the screen from switching the player's input to another device.</summary>
public sealed class MobileDisableAutoSwitchControls : SceneComponent
{
    public ActionReceiver? playerInput;

    public void Init(ActionReceiver input) => playerInput = input;

    protected override void OnFirstFrame() => playerInput?.KeepsControlScheme = true;
}
