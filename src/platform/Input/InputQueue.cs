namespace Ventra.Input;

/// <summary>Where the window, or a test in its place, reports input. It takes effect, in order, at the start of the next frame.</summary>
public static class InputQueue
{
    internal enum Kind
    {
        Key,
        Pointer,
        Look,
        Wheel,
        FocusLost,
    }

    internal static Queue<Report> Reports { get; } = [];

    public static void Key(Key key, bool down) => Reports.Enqueue(new(Kind.Key, Key: key, Down: down));

    /// <summary>The mouse reports moves whether or not its button is down.</summary>
    public static void Pointer(PointerPhase phase, Vector2 position, int id = PointerEvent.Mouse) =>
        Reports.Enqueue(new(Kind.Pointer, Pointer: new(id, phase, position)));

    /// <summary>Mouse travel while the right button is held: x right, y up.</summary>
    public static void Look(Vector2 pixels) => Reports.Enqueue(new(Kind.Look, Amount: pixels));

    /// <summary>Notches: y is positive away from the user.</summary>
    public static void Wheel(Vector2 notches) => Reports.Enqueue(new(Kind.Wheel, Amount: notches));

    /// <summary>Releases every key and cancels every pointer.</summary>
    public static void FocusLost() => Reports.Enqueue(new(Kind.FocusLost));

    internal readonly record struct Report(
        Kind Kind, Key Key = default, bool Down = false, PointerEvent Pointer = default, Vector2 Amount = default);
}
