using Ferrow.Audio;
using Ventra.Audio;

namespace Norvik.Items.Benches;

/// <summary>Shows and sounds what a bench is doing.</summary>
public class BenchMotion : ConnectableBehaviour
{
    private const float SpinUpSeconds = 1.2f;

    public BanchView bench = null!;

    /// <summary>Flames, smoke, chips.</summary>
    public SceneObject whileWorking = null!;

    /// <summary>Embers.</summary>
    public SceneObject? whileFuelled;

    public SoundEmitter sound = null!;

    /// <summary>Each turns about its z axis by so many degrees a second.</summary>
    public List<(Transform Wheel, float Speed)> wheels = [];

    /// <summary>Travels by <see cref="feed"/> from its parent's origin in the course of each unit.</summary>
    public Transform? workpiece;

    public Vector3 feed;

    private float pace;
    private float fed;

    protected override void OnCreate() =>
        connections += ServiceLocator.Resolve<AudioService>()?.IsMuted.SubscribeAndInvoke(muted => sound.Muted = muted);

    protected override void OnFrame()
    {
        bool working = bench.State == BenchState.Working;
        whileWorking.SetActive(working);
        whileFuelled?.SetActive(working || bench.FuelShare > 0);

        pace = Math.Clamp(pace + (working ? Clock.Delta : -Clock.Delta) / SpinUpSeconds, 0, 1);
        for (int i = 0; i < wheels.Count && pace > 0; i++)
        {
            var turn = Quaternion.About(Vector3.Forward, wheels[i].Speed * pace * Clock.Delta);
            wheels[i].Wheel.LocalRotation = Quaternion.Normalize(wheels[i].Wheel.LocalRotation * turn);
        }

        if (working && workpiece is not null && bench.Receipt is { } receipt)
            Feed(workpiece, 1 / receipt.timer);
    }

    /// <summary>The bench counts whole seconds, so the piece glides through the second that is under way.</summary>
    private void Feed(Transform piece, float sharePerSecond)
    {
        float done = bench.progress.Value;
        fed += sharePerSecond * Clock.UnscaledDelta;
        fed = fed > done + 2 * sharePerSecond ? done : Math.Clamp(fed, done, done + sharePerSecond);
        piece.LocalPosition = feed * fed;
    }
}
