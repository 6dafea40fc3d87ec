namespace Ventra.Input;

/// <summary>Keeps a player's actions listening while it is enabled, and hands their changes to named handlers.</summary>
public sealed class ActionReceiver : SceneComponent
{
    public InputAsset Actions { get; set; } = null!;

    /// <summary>Asks that a touch never puts the keys out of use. A desktop listens to all its devices at once in any case.</summary>
    public bool KeepsControlScheme { get; set; }

    /// <exception cref="ArgumentException">There is no such action.</exception>
    public void Bind(string name, Action<InputAction> handler) =>
        (Actions.Find(name) ?? throw new ArgumentException($"There is no input action '{name}'.", nameof(name))).Changed += handler;

    protected override void OnEnable()
    {
        foreach (var action in Actions.Actions)
            action.Enable();
    }

    protected override void OnDisable()
    {
        foreach (var action in Actions.Actions)
            action.Disable();
    }
}
