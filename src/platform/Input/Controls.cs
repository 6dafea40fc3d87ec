/*
 * Turns the queue of input reports into state that holds still for a frame. BeginFrame drops what
 * belonged to the last frame, applies the waiting reports in order, and then raises Updated. Keys
 * go through SetKey and pointers through Take, which keeps three views in step: the frame's
 * events, the fingers, and the one primary pointer behind the Pointer properties. Losing focus
 * sends releases and cancellations down the same two paths, so listeners and state agree.
 */
namespace Ventra.Input;

/// <summary>The keyboard, mouse and fingers as of this frame. A press and its release in one frame both show.</summary>
public static class Controls
{
    private static readonly HashSet<Key> Held = [];
    /// <summary>
    /// A release leaves the key in here until the next frame, so a quick tap shows as pressed
    /// though no longer held.
    /// </summary>
    private static readonly HashSet<Key> Pressed = [];
    private static readonly List<PointerEvent> Events = [];
    /// <summary>
    /// Pointers now pressed, the mouse included, each with its latest event.
    /// </summary>
    private static readonly List<PointerEvent> Down = [];
    private static readonly List<PointerEvent> Fingers = [];
    /// <summary>
    /// The id of the pointer pressed last, or null once that one has ended, even if other fingers
    /// are still down.
    /// </summary>
    private static int? primary;

    /// <summary>A key went down (true) or up. Raised at the start of the frame; a held key doesn't repeat.</summary>
    public static event Action<Key, bool>? KeyChanged;

    /// <summary>Raised once all of this frame's input has been taken in.</summary>
    public static event Action? Updated;

    /// <summary>Everything that pointers did in this frame, in order.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => Events;

    /// <summary>Each finger that is down or was lifted in this frame, with its latest phase. The mouse is not among them.</summary>
    public static IReadOnlyList<PointerEvent> Touches => Fingers;

    /// <summary>Of the pointer that was pressed last, or of the mouse while none is down.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed { get; private set; }
    public static bool PointerReleased { get; private set; }
    public static bool PointerHeld => primary is not null;

    /// <inheritdoc cref="InputQueue.Look"/>
    public static Vector2 Look { get; private set; }

    /// <inheritdoc cref="InputQueue.Wheel"/>
    public static Vector2 Wheel { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void BeginFrame()
    {
        ForgetLastFrame();
        while (InputQueue.Reports.TryDequeue(out var report))
        {
            switch (report.Kind)
            {
                case InputQueue.Kind.Key: SetKey(report.Key, report.Down); break;
                case InputQueue.Kind.Pointer: Take(report.Pointer); break;
                // Several reports in one frame add up, so no movement is lost.
                case InputQueue.Kind.Look: Look += report.Amount; break;
                case InputQueue.Kind.Wheel: Wheel += report.Amount; break;
                case InputQueue.Kind.FocusLost: ReleaseEverything(); break;
            }
        }

        Updated?.Invoke();
    }

    /// <summary>
    /// Subscribers are dropped as well, so they have to subscribe again in the next run. Emptying
    /// the queue keeps this run's unread reports out of that run.
    /// </summary>
    internal static void Reset()
    {
        (KeyChanged, Updated, primary, PointerPosition) = (null, null, null, default);
        InputQueue.Reports.Clear();
        Held.Clear();
        Down.Clear();
        Fingers.Clear();
        ForgetLastFrame();
    }

    private static void ForgetLastFrame()
    {
        (PointerPressed, PointerReleased, Look, Wheel) = (false, false, default, default);
        Pressed.Clear();
        Events.Clear();
        // A lifted finger stays through the frame of its lifting and leaves here. The others count
        // as resting until a new report says otherwise.
        Fingers.RemoveAll(static finger => finger.Ends);
        for (int i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = PointerPhase.Resting };
    }

    private static void SetKey(Key key, bool down)
    {
        // Add and Remove return false when nothing changes, which filters out repeated downs and
        // the release of a key that isn't held.
        if (!(down ? Held.Add(key) : Held.Remove(key)))
            return;
        if (down)
            Pressed.Add(key);

        // Handlers are called one by one so that a failing one is logged and the rest still hear
        // of the key.
        foreach (var listener in Delegate.EnumerateInvocationList(KeyChanged))
        {
            try
            {
                listener(key, down);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
            }
        }
    }

    private static void Take(PointerEvent pointer)
    {
        int down = IndexOf(Down, pointer.Id);
        bool pressed = pointer.Phase == PointerPhase.Pressed;
        bool hovering = pointer is { Id: PointerEvent.Mouse, Phase: PointerPhase.Moved };
        // Only a press, or the mouse moving with no button down, may come from a pointer that
        // isn't down. This drops, for example, a release that arrives after a loss of focus has
        // already cancelled the pointer.
        if (down < 0 && !pressed && !hovering)
            return;

        Events.Add(pointer);
        // Removed first and added again unless it ends, so an id is never listed twice.
        if (down >= 0)
            Down.RemoveAt(down);
        if (pressed || down >= 0 && !pointer.Ends)
            Down.Add(pointer);
        if (pointer.Id != PointerEvent.Mouse)
            TrackFinger(pointer);
        TrackPrimary(pointer);
    }

    private static void TrackFinger(PointerEvent finger)
    {
        int index = IndexOf(Fingers, finger.Id);
        // A press followed by a move in the same frame stays Pressed but takes the new position;
        // otherwise the move would hide the press from readers of Touches.
        if (index < 0)
            Fingers.Add(finger);
        else if (finger.Phase == PointerPhase.Moved && Fingers[index].Phase == PointerPhase.Pressed)
            Fingers[index] = finger with { Phase = PointerPhase.Pressed };
        else
            Fingers[index] = finger;
    }

    /// <summary>
    /// The newest press takes over. If finger 1 and then finger 2 go down, 2 is primary and lifting
    /// 1 changes nothing here; lifting 2 leaves none, and finger 1 doesn't inherit the role.
    /// </summary>
    private static void TrackPrimary(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Pressed)
            (primary, PointerPressed) = (pointer.Id, true);
        if (pointer.Id != (primary ?? PointerEvent.Mouse))
            return;

        PointerPosition = pointer.Position;
        // Keeps a release from earlier in the frame. A cancelled pointer doesn't count as
        // released, so it shouldn't complete a click.
        PointerReleased |= pointer.Phase == PointerPhase.Released;
        if (pointer.Ends)
            primary = null;
    }

    private static void ReleaseEverything()
    {
        foreach (var key in Held.ToArray())
            SetKey(key, false);
        // Walks a copy, because Take removes from Down.
        foreach (var pointer in Down.ToArray())
            Take(pointer with { Phase = PointerPhase.Cancelled });
    }

    private static int IndexOf(List<PointerEvent> pointers, int id)
    {
        for (int i = 0; i < pointers.Count; i++)
        {
            if (pointers[i].Id == id)
                return i;
        }

        return -1;
    }
}
