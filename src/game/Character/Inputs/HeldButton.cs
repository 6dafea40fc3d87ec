namespace Norvik.Mobile.Inputs;

/// <summary>A button that is polled once a frame. It counts as on for the whole frame of its press, so the briefest tap is seen.</summary>
internal struct HeldButton
{
    private bool held;
    private int? pressedIn;

    public readonly bool IsOn => held || pressedIn == Clock.Frame;

    public void Set(bool pressed)
    {
        pressedIn = pressed ? Clock.Frame : pressedIn;
        held = pressed;
    }
}
