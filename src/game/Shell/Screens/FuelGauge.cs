/*
 * Turns the state of the fuel tank into a bar and a countdown. A change in the slots sums the
 * stored seconds anew, while a change in the burning piece redraws with the sum already held.
 */
using Norvik.World.Train;
using Ventra.UI;

namespace Norvik.Shell;

/// <summary>Shows how much is left of the piece that is burning, and how long the whole tank will last.</summary>
public class FuelGauge : ConnectableBehaviour
{
    public Picture bar = null!;
    public Label timeLeft = null!;

    private TrankModel tank = null!;
    private float storedSeconds;
    /// <summary>
    /// No real reading is -1, so the first Show writes the text even for an empty tank.
    /// </summary>
    private int shownSeconds = -1;

    protected override void OnFirstFrame()
    {
        tank = ServiceLocator.Require<TrankModel>();
        connections += tank.trank.Slots.SubscribeAndInvoke(_ =>
        {
            storedSeconds = tank.trank.Slots.Sum(SecondsIn);
            Show(tank.currentProgress.Value);
        });
        connections += tank.currentProgress.Subscribe(Show);
    }

    private static float SecondsIn(InventorySlot slot) =>
        slot.Item is { Config: FuelItemConfig fuel } stack ? stack.Count.Value * fuel.burningTime * TrankModel.SecondsPerBurningUnit : 0;

    private void Show(float burningSeconds)
    {
        bar.Fill = Scalar.Clamp01(burningSeconds / tank.maxProgress.Value);
        // Rounded up, so "Empty" waits until burning and stored fuel are both gone: 65.2 seconds
        // become 66, shown as 1:06.
        int seconds = (int)MathF.Ceiling(MathF.Max(burningSeconds, 0) + storedSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        timeLeft.Text = seconds > 0 ? $"{seconds / 60}:{seconds % 60:00}" : "Empty";
    }
}
