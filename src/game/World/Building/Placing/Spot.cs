namespace Norvik.World.Building;

/// <summary>An upright pose for a part, and whether anything carries it there.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw, bool IsCarried)
{
    public Quaternion Rotation => Quaternion.FromYaw(Yaw);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;
}
