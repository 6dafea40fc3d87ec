namespace Ventra.Physics;

/// <summary>A capsule.</summary>
public sealed class PillCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    /// <summary>The unit direction of its length, in the object's own space.</summary>
    public Vector3 Direction { get; set => Reshape(ref field, value); } = Vector3.UnitY;

    internal override Convex Place(in Matrix4x4 world)
    {
        var along = Vector3.TransformNormal(Direction, world);
        var across = Vector3.TransformNormal(MathF.Abs(Direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, world);
        var radius = Radius * across.Length();
        var half = along * MathF.Max(0, (Height / 2) - (radius / along.Length()));
        return new Convex(Vector3.Transform(Centre, world), default, along == default ? default : half, default, radius);
    }
}
