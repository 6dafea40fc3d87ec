namespace Ventra.Input;

public enum PointerPhase
{
    Pressed,
    Moved,

    /// <summary>Only in <see cref="Controls.Touches"/>: down, and not moved in this frame.</summary>
    Resting,
    Released,

    /// <summary>Taken away without a release, as when the window loses focus. It ends a drag and makes no click.</summary>
    Cancelled,
}

/// <summary>What the mouse, with its left button, or one finger did. Positions are pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    /// <summary>Fingers count from 0.</summary>
    public const int Mouse = -1;

    public bool Ends => Phase is PointerPhase.Released or PointerPhase.Cancelled;
}
