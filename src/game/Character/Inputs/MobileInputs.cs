using Norvik.Character;
using Norvik.World.Building;
using Ventra.Input;

namespace Norvik.Mobile.Inputs;

/// <summary>
/// What the player is asking for, fed by the input actions and the on-screen controls alike. A value stays until the next is
/// delivered; the events are raised inside the input call.
/// </summary>
public sealed class MobileInputs : SceneComponent
{
    private IMover _mover = null!;
    private HeldButton crawl;
    private HeldButton interact;

    /// <summary>The stick: x right, y forward.</summary>
    public Vector2 Move { get; private set; }

    /// <summary>This frame's turn of the camera: x right, y down.</summary>
    public Vector2 Look { get; private set; }

    public bool Crawl => crawl.IsOn;

    public bool Sprint { get; private set; }

    public bool Crouch { get; private set; }

    public bool Interact => interact.IsOn;

    /// <summary>Raised when the building menu is asked for.</summary>
    public Signal OnLockCamera { get; } = new();

    /// <summary>An attack, with the enemy that was tapped, if any.</summary>
    public Signal<Transform?> OnCombatEvent { get; } = new();

    public Signal OnDropEvent { get; } = new();

    public Signal OnJumpEvent { get; } = new();

    public Signal OnRollEvent { get; } = new();

    /// <summary>Raised when the move action, and not an on-screen control, has changed the move.</summary>
    public Signal OnMoveActionEvent { get; } = new();

    public void MoveInput(Vector2 value) => Move = value;

    public void LookInput(Vector2 value) => Look = value;

    public void JumpInput() => OnJumpEvent.Invoke();

    public void SprintInput(bool value) => Sprint = value;

    /// <summary>A press in the air is dropped.</summary>
    public void CrouchInput(bool value) => Crouch = value && _mover.IsGrounded();

    public void DropInput() => OnDropEvent.Invoke();

    public void RollInput() => OnRollEvent.Invoke();

    public void CrawlInput(bool value) => crawl.Set(value);

    public void InteractInput(bool value) => interact.Set(value);

    public void CombatInput(Transform? target) => OnCombatEvent.Invoke(target);

    /// <summary>Does what the building tool's mode is for.</summary>
    public void BuildModesInput() => BuildingPlacer.Instance?.Confirm();

    public void RotatePreviewInput() => BuildingPlacer.Instance?.RotatePreview();

    public void BuildCancelInput() => BuildingPlacer.Instance?.CancelAll();

    public void BuildMenuInput()
    {
        OnLockCamera.Invoke();
        if (!WindowManager.Instance.IsOpend<BuildingScreen>())
        {
            WindowManager.Instance.Show<BuildingScreen>();
        }
    }

    public void OnMove(InputAction action)
    {
        MoveInput(action.Value);
        OnMoveActionEvent.Invoke();
    }

    public void OnLook(InputAction action) => LookInput(action.Value);

    public void OnJump(InputAction action) => WhenPressed(action, JumpInput);

    public void OnSprint(InputAction action) => SprintInput(action.IsPressed);

    public void OnCrouch(InputAction action) => CrouchInput(action.IsPressed);

    public void OnDrop(InputAction action) => WhenPressed(action, DropInput);

    public void OnCrawl(InputAction action) => CrawlInput(action.IsPressed);

    public void OnRoll(InputAction action) => WhenPressed(action, RollInput);

    public void OnInteract(InputAction action) => InteractInput(action.IsPressed);

    public void OnAttack(InputAction action) => WhenPressed(action, () => CombatInput(null));

    public void OnBuild(InputAction action) => WhenPressed(action, BuildModesInput);

    public void OnRotate(InputAction action) => WhenPressed(action, RotatePreviewInput);

    public void OnCancel(InputAction action) => WhenPressed(action, BuildCancelInput);

    public void OnBuildMenu(InputAction action) => WhenPressed(action, BuildMenuInput);

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        Get<AbilityScheduler>()?.Init(this);
        if (Get<ActionReceiver>() is { } actions)
        {
            actions.Bind("Move", OnMove);
            actions.Bind("Look", OnLook);
            actions.Bind("Jump", OnJump);
            actions.Bind("Sprint", OnSprint);
            actions.Bind("Crouch", OnCrouch);
            actions.Bind("Drop", OnDrop);
            actions.Bind("Crawl", OnCrawl);
            actions.Bind("Roll", OnRoll);
            actions.Bind("Interact", OnInteract);
            actions.Bind("Attack", OnAttack);
            actions.Bind("Build", OnBuild);
            actions.Bind("Rotate", OnRotate);
            actions.Bind("Cancel", OnCancel);
            actions.Bind("BuildMenu", OnBuildMenu);
        }
    }

    private static void WhenPressed(InputAction action, Action input)
    {
        if (action.IsPressed)
        {
            input();
        }
    }
}
