using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>
/// Represents a collider without a dynamic body in the solver, for as long as a dynamic body is near it. It is given the velocity
/// that the collider was seen to have, so that it pushes and carries.
/// </summary>
internal sealed class StandIn
{
    private const float Tolerance = 0.001f;

    private readonly RigidBody solver;
    private readonly Convex form;

    public StandIn(World world, Collider collider)
    {
        Collider = collider;
        form = collider.Shape with { Centre = default };
        solver = world.CreateRigidBody();
        solver.MotionType = MotionType.Kinematic;
        solver.Position = collider.Shape.Centre;
        solver.AddShape(new SolverShape(collider, form), MassInertiaUpdateMode.Preserve);
        Simulation.ApplyMaterial(solver, collider);
    }

    public Collider Collider { get; }

    public bool IsWanted { get; set; }

    /// <summary>Aims at the collider's place; false when it has turned, changed size or jumped, and needs a new stand-in.</summary>
    public bool TryFollow(float step)
    {
        var shape = Collider.Shape;
        var move = shape.Centre - (Vector3)solver.Position;
        var change = (shape.X - form.X).Length() + (shape.Y - form.Y).Length() + (shape.Z - form.Z).Length();
        if (change + MathF.Abs(shape.Radius - form.Radius) > Tolerance || move.Length() > BodyMotion.LongestMove)
        {
            return false;
        }

        solver.Velocity = move.Length() > Tolerance ? move / step : JVector.Zero;
        return true;
    }

    public void Remove()
    {
        foreach (var other in solver.Connections)
        {
            other.SetActivationState(true);
        }

        solver.World.Remove(solver);
    }
}
