namespace Norvik.World.Machinery;

/// <summary>Travels to and fro between where it was put and another place, and rests at both.</summary>
public sealed class Shuttle : SceneComponent
{
    /// <summary>From the first place to the second, in the parent's space.</summary>
    public Vector3 travel;

    public float travelSeconds = 5;
    public float restSeconds = 2;

    private Vector3 home;

    protected override void OnCreate() => home = Transform.LocalPosition;

    protected override void OnFrame()
    {
        float leg = restSeconds + travelSeconds;
        float time = Scalar.Repeat(Clock.Time, 2 * leg);
        float share = Scalar.SmoothStep(restSeconds, leg, time) - Scalar.SmoothStep(restSeconds, leg, time - leg);
        Transform.LocalPosition = home + travel * share;
    }
}
