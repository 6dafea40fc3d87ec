namespace Ventra.Physics;

/// <summary>A sphere. It stays round, growing with the largest of the object's scales.</summary>
public sealed class BallCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Place(in Matrix4x4 world)
    {
        var scale = MathF.Max(Axis(world, 0).Length(), MathF.Max(Axis(world, 1).Length(), Axis(world, 2).Length()));
        return Convex.Ball(Vector3.Transform(Centre, world), Radius * scale);
    }
}
