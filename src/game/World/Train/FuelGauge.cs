using Ventra.UI;

namespace Norvik.World.Train;

/// <summary>Shows how much is left of the piece that is burning, and how long the whole tank will last.</summary>
public class FuelGauge : ConnectableBehaviour
{
    public Picture bar = null!;
    public Label timeLeft = null!;

    protected override void OnFirstFrame()
    {
        var tank = ServiceLocator.Require<TrankModel>();
        connections += tank.WatchBurning(share => bar.Fill = share);
        connections += tank.WatchRunningTime(time => timeLeft.Text = time ?? "Empty");
    }
}
