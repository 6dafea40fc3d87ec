using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>A collider's shape as the solver takes it, placed relative to its solver body.</summary>
internal sealed class SolverShape(Collider collider, Convex shape) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var outwards = shape.Radius > 0 ? (Vector3)JVector.NormalizeSafe(direction) * shape.Radius : default;
        result = shape.Centre + shape.Farthest(direction) + outwards;
    }

    public override void GetCenter(out JVector point) => point = shape.Centre;
}
