/*
 * Binds each named action to its input: movement to four keys as one stick, looking to the mouse,
 * and everything else to a single key. Actions are known by their text, so a renamed one must be
 * renamed wherever it is asked for.
 */
using Ventra.Input;

namespace Norvik.Content.Templates;

/// <summary>The player's keys and mouse.</summary>
public static class PlayerActions
{
    // The look input counts downwards, so the sign makes mouse up look up.
    private static readonly Vector2 LookPerPixel = new(0.55f, -0.45f);

    /// <summary>
    /// Each call makes a separate asset, so changing one leaves the others alone.
    /// </summary>
    public static InputAsset Create() => new(
        InputAction.Stick("Move", up: Key.W, left: Key.A, down: Key.S, right: Key.D),
        InputAction.MouseLook("Look", LookPerPixel),
        InputAction.Button("Jump", Key.Space),
        InputAction.Button("Sprint", Key.Shift),
        InputAction.Button("Crouch", Key.C),
        InputAction.Button("Crawl", Key.Z),
        InputAction.Button("Roll", Key.Q),
        InputAction.Button("Drop", Key.X),
        InputAction.Button("Interact", Key.E),
        InputAction.Button("Attack", Key.F),
        InputAction.Button("Build", Key.Enter),
        InputAction.Button("Rotate", Key.R),
        InputAction.Button("Cancel", Key.Backspace),
        InputAction.Button("BuildMenu", Key.B));
}
