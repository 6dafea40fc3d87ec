using Ventra.Input;

namespace Ventra.UI;

/// <summary>
/// Lets a key stand in for a pointer on its object, while a pointer could reach it. The object is pressed and clicked as the key goes
/// down, and released as it comes up. One stroke works one shortcut only, so a key may both open a window and close it.
/// </summary>
public sealed class KeyShortcut : UiElement
{
    private static readonly List<KeyShortcut> Running = [];
    private static readonly List<KeyShortcut> Struck = [];

    private readonly UiPointer pointer = new();
    private bool held;

    public Key Key { get; set; }

    internal static void UpdateAll()
    {
        // All are chosen before any acts, since acting changes what is running and what is covered.
        Struck.Clear();
        foreach (var shortcut in Running)
        {
            if (Controls.WasPressed(shortcut.Key) && !IsTaken(shortcut.Key) && UiHits.CanReach(shortcut.Rect))
            {
                Struck.Add(shortcut);
            }
        }

        foreach (var shortcut in Struck)
        {
            shortcut.Strike();
        }

        for (var index = Running.Count - 1; index >= 0; index = Math.Min(index, Running.Count) - 1)
        {
            if (!Controls.IsHeld(Running[index].Key))
            {
                Running[index].Release();
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Release();
    }

    private static bool IsTaken(Key key)
    {
        foreach (var shortcut in Struck)
        {
            if (shortcut.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    private void Strike()
    {
        Release();
        held = IsLive;
        pointer.Position = pointer.PressPosition = Rect.ScreenBounds.Centre;
        PointerDelivery.Send(Object, PointerEventKind.Press, pointer);
        PointerDelivery.Send(Object, PointerEventKind.Click, pointer);
    }

    private void Release()
    {
        if (held)
        {
            held = false;
            PointerDelivery.Send(Object, PointerEventKind.Release, pointer);
        }
    }
}
