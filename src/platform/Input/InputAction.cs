namespace Ventra.Input;

/// <summary>A named thing that the player can do, and the keys or mouse motion that do it. It listens only while enabled.</summary>
public sealed class InputAction
{
    private readonly Func<Vector2> read;
    private bool enabled;

    private InputAction(string name, Func<Vector2> read)
    {
        Name = name;
        this.read = read;
    }

    /// <summary>Raised at the start of a frame for each change of <see cref="Value"/>, the return to zero included.</summary>
    public event Action<InputAction>? Changed;

    public string Name { get; }

    /// <summary>A stick's direction, the mouse's travel in this frame, or (1, 0) for a held button.</summary>
    public Vector2 Value { get; private set; }

    public bool IsPressed => Value != Vector2.Zero;

    public static InputAction Button(string name, Key key) => new(name, () => new(Strength(key), 0));

    public static InputAction Stick(string name, Key up, Key left, Key down, Key right) =>
        new(name, () => new Vector2(Strength(right) - Strength(left), Strength(up) - Strength(down)).Normalized);

    public static InputAction MouseLook(string name, Vector2 unitsPerPixel) => new(name, () => Controls.Look * unitsPerPixel);

    public void Enable()
    {
        if (enabled)
            return;

        enabled = true;
        Controls.KeyChanged += OnKeyChanged;
        Controls.Updated += Refresh;
    }

    public void Disable()
    {
        enabled = false;
        Controls.KeyChanged -= OnKeyChanged;
        Controls.Updated -= Refresh;
        Set(Vector2.Zero);
    }

    private static float Strength(Key key) => Controls.IsHeld(key) ? 1 : 0;

    private void OnKeyChanged(Key key, bool down) => Refresh();

    private void Refresh() => Set(read());

    private void Set(Vector2 value)
    {
        if (value == Value)
            return;

        Value = value;
        Changed?.Invoke(this);
    }
}
