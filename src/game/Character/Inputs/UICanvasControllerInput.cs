namespace Norvik.Mobile.Inputs;

/// <summary>The on-screen controls are wired to this, and it passes their outputs on to the player, whom the HUD hands it later.</summary>
public sealed class UICanvasControllerInput : SceneComponent
{
    /// <summary>Until it is set, the controls do nothing.</summary>
    public MobileInputs? mobileInputs;

    /// <summary>Raised when the player's move is set by other means than these controls, such as a key.</summary>
    public Signal OnMoveSetElsewhere { get; } = new();

    public void Init(MobileInputs inputs)
    {
        mobileInputs?.OnMoveActionEvent.Remove(OnMoveSetElsewhere.Invoke);
        mobileInputs = inputs;
        inputs.OnMoveActionEvent.Add(OnMoveSetElsewhere.Invoke);
    }

    public void VirtualMoveInput(Vector2 value) => mobileInputs?.MoveInput(value);

    public void VirtualLookInput(Vector2 value) => mobileInputs?.LookInput(value);

    public void VirtualJumpInput() => mobileInputs?.JumpInput();

    public void VirtualSprintInput(bool value) => mobileInputs?.SprintInput(value);

    public void VirtualCrouchInput(bool value) => mobileInputs?.CrouchInput(value);

    public void VirtualDropInput() => mobileInputs?.DropInput();

    public void VirtuaRollInput() => mobileInputs?.RollInput();

    public void VirtuaCrawlInput(bool value) => mobileInputs?.CrawlInput(value);

    public void VirtuaInteractInput(bool value) => mobileInputs?.InteractInput(value);

    public void VirtualCombatInput() => mobileInputs?.CombatInput(null);

    public void VirtualBuildModesInput() => mobileInputs?.BuildModesInput();

    public void VirtualRotatePreviewInput() => mobileInputs?.RotatePreviewInput();

    public void VirtualBuildCancelInput() => mobileInputs?.BuildCancelInput();

    public void VirtualBuildMenuInput() => mobileInputs?.BuildMenuInput();
}
