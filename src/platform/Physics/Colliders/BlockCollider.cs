/*
 * Places a box in the world as a centre and three half-edges, which carry the object's rotation
 * and scale.
 */
namespace Ventra.Physics;

/// <summary>A box.</summary>
public sealed class BlockCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Place(in Matrix4x4 world) => new(
        Vector3.Transform(Centre, world), Axis(world, 0) * Size.X / 2, Axis(world, 1) * Size.Y / 2, Axis(world, 2) * Size.Z / 2, 0);
}
