using Norvik.World.Tiles;

namespace Norvik.World.Train;

/// <summary>Makes the standing train seem to run: its wheels roll at the strip's speed.</summary>
public sealed class RunningGear : SceneComponent
{
    /// <summary>Any faster and the spokes would seem to stand or to run backwards between two frames.</summary>
    private const float MostDegreesPerSecond = 1100;

    public TileGenerator strip = null!;

    /// <summary>Axles that lie along their own z.</summary>
    public List<Transform> wheelsets = [];

    public float wheelRadius = 0.4f;

    protected override void OnFrame()
    {
        if (strip.CurrentSpeed == 0)
            return;

        float rate = MathF.Min(strip.CurrentSpeed / wheelRadius * Scalar.RadToDeg, MostDegreesPerSecond);
        var turn = Quaternion.About(Vector3.Forward, -rate * Clock.Delta);
        foreach (var wheelset in wheelsets)
            wheelset.LocalRotation = Quaternion.Normalize(wheelset.LocalRotation * turn);
    }
}
