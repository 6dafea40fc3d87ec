using Ventra.Physics;

namespace Norvik.Character;

public sealed partial class Mover
{
    private float _initialCapsuleHeight = 2;
    private float _initialCapsuleRadius = 0.28f;

    /// <summary>The middle of the capsule, relative to the feet.</summary>
    public Vector3 CenterPoint => Controller.Centre;

    /// <summary>False while the capsule is shrunk and something overhead keeps it from growing back.</summary>
    public bool HasRoomToStand => !Probe.Sphere(
        Transform.Position + (Vector3.Up * (Controller.Height - Controller.Radius)),
        Controller.Radius,
        Vector3.Up,
        out _,
        _initialCapsuleHeight - Controller.Height,
        GroundLayers,
        Triggers.Ignore);

    // Looked up on demand, because abilities ask for the capsule's size while they are being created.
    private Walker Controller => field ??= Require<Walker>();

    public void SetCapsuleSize(float newHeight, float newRadius)
    {
        Controller.Radius = MathF.Min(newHeight / 2, newRadius);
        Controller.Height = newHeight;
        Controller.Centre = Vector3.Up * newHeight / 2;
    }

    public void ResetCapsuleSize() => SetCapsuleSize(_initialCapsuleHeight, _initialCapsuleRadius);

    public float GetCapsuleHeight() => Controller.Height;

    public float GetCapsuleRadius() => Controller.Radius;

    public void EnableCollision() => Controller.Enabled = true;

    public void DisableCollision() => Controller.Enabled = false;
}
