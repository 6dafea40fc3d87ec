namespace Norvik.World.Machinery;

/// <summary>Turns steadily about its own z axis.</summary>
public sealed class Spinner : SceneComponent
{
    public float degreesPerSecond = 20;

    protected override void OnFrame() => Transform.LocalRotation = Quaternion.FromAngles(0, 0, Clock.Time * degreesPerSecond);
}
