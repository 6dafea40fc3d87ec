/*
 * A click starts a routine that locks the button, drains the picture's fill frame by frame and
 * unlocks through End. Disabling the component stops the routine midway and calls End itself,
 * since the lock would otherwise outlast it.
 */
using Ventra.UI;

namespace Norvik.Mobile.Inputs;

/// <summary>Locks the button of its object for a while after each click, in scaled time, and shows how long is left.</summary>
public class ButtonCooldown : ConnectableBehaviour
{
    public Picture? cooldownImage;
    public float cooldownTime = 1;

    private Button button = null!;
    private Routine? cooldown;

    public bool isCooldownActive { get; private set; }

    protected override void OnCreate()
    {
        button = Require<Button>();
        connections += button.Clicked.Subscribe(Begin);
        cooldownImage?.Fill = 0;
    }

    protected override void OnDisable()
    {
        cooldown?.Stop();
        End();
    }

    private void Begin()
    {
        if (!isCooldownActive && IsLive)
        {
            cooldown = StartRoutine(CoolDown());
        }
    }

    private IEnumerator<Wait> CoolDown()
    {
        isCooldownActive = true;
        button.Interactable = false;
        // With a cooldownTime of zero the body is skipped, so nothing is divided by zero and End
        // follows at once.
        for (var elapsed = 0f; elapsed < cooldownTime;)
        {
            elapsed += Clock.Delta;
            // After 0.25 of 1 second the fill is 0.75; the last step may overshoot, and End sets
            // it to 0.
            cooldownImage?.Fill = 1 - (elapsed / cooldownTime);
            yield return Wait.NextFrame;
        }

        End();
    }

    private void End()
    {
        cooldownImage?.Fill = 0;
        button.Interactable = true;
        isCooldownActive = false;
    }
}
