using Ventra.Physics;

namespace Norvik.World.Building;

/// <summary>A fragment that tumbles out of a destroyed part, lies where it lands and dwindles away. It is in nobody's way.</summary>
public sealed class DebrisPiece : SceneComponent
{
    private const float Gravity = 12;
    private const float Burst = 2.2f;
    private const float SpinSpeed = 400;
    private const float DwindleSeconds = 0.5f;

    /// <summary>From breaking off until it starts to dwindle.</summary>
    public float seconds = 3;

    private Vector3 velocity;
    private Vector3 spinAxis;
    private float age;
    private bool landed;

    /// <summary>Starts it somewhere inside the part.</summary>
    public void BreakOff(BuildingPart part)
    {
        var dice = Dice.Shared;
        var bounds = part.m_ModelSettings.m_ModelBounds;
        Transform.LocalPosition = bounds.Min + bounds.Size * new Vector3(dice.Next(), dice.Next(), dice.Next());
        velocity = (dice.InUnitSphere() + Vector3.Up / 2) * Burst;
        spinAxis = dice.OnUnitSphere();
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        if (age > seconds)
            Transform.LocalScale = Transform.LocalScale.MovedTowards(Vector3.Zero, Clock.Delta * Vector3.One.Length() / DwindleSeconds);
        if (!landed)
            Fly();
    }

    private void Fly()
    {
        velocity += Vector3.Down * Gravity * Clock.Delta;
        var next = Transform.Position + velocity * Clock.Delta;
        if (Probe.Line(Transform.Position, next, out var hit, GameLayers.Aboard, Triggers.Ignore) && hit.Normal.Y > 0.5f)
        {
            landed = true;
            Transform.SetPose(hit.Point, Quaternion.FromYaw(Transform.Forward.Yaw));
            return;
        }

        Transform.SetPose(next, Quaternion.About(spinAxis, SpinSpeed * Clock.Delta) * Transform.Rotation);
    }
}
