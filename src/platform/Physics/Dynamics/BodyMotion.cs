/*
 * Builds one solver body from a body's solid colliders and carries changes across around each
 * solver step. Push runs before the step and turns whatever differs from the remembered place into
 * a position, rotation and velocity for the solver; Pull runs after it, writes the outcome back
 * and remembers it for the next comparison. Places are remembered relative to the ground's offset.
 * The solver's velocity includes groundVelocity, while the one reported to the body does not.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>Keeps a dynamic <see cref="Body"/> and its solver body in step, in both directions.</summary>
internal sealed class BodyMotion
{
    /// <summary>A move longer than this in one step is a teleport.</summary>
    public const float LongestMove = 1.5f;

    // A resting body sinks a little into its ground, so the shape that is swept is this much thinner.
    private const float SweepMargin = 0.05f;
    private const float SweepSkin = 0.02f;
    private const float Unmoved = 0.0005f;

    private static readonly Glider Glider = new();

    private readonly Body body;
    private readonly Collider main;
    private readonly Vector3 localCentre;
    private Vector3 lastPlace;
    private Quaternion lastRotation;
    private Vector3 lastOffset;
    private Vector3 groundVelocity;

    private BodyMotion(World world, Body body, Collider main)
    {
        this.body = body;
        this.main = main;
        var transform = body.Transform;
        var undo = Quaternion.Inverse(transform.Rotation);
        var solids = body.Colliders.FindAll(collider => !collider.IsTrigger);
        // Undoing position and rotation puts the shapes in the body's own frame, where localCentre
        // holds however the body turns.
        var shapes = solids.ConvertAll(collider => collider.Shape.Shifted(-transform.Position).Turned(undo));
        var extent = shapes.Select(shape => shape.Extent()).Aggregate((a, b) => a.Including(b));
        localCentre = extent.Centre;
        Reach = extent.Size.Length() / 2;

        Solver = world.CreateRigidBody();
        Solver.Orientation = transform.Rotation;
        Solver.Position = Centre;
        for (var i = 0; i < solids.Count; i++)
        {
            Solver.AddShape(new SolverShape(solids[i], shapes[i].Shifted(-localCentre)), MassInertiaUpdateMode.Preserve);
        }

        // The inertia of the surrounding box is near enough, and steadier than that of a thin limb.
        var squares = extent.Size * extent.Size * body.Mass / 12;
        // With a mass of 12 and a box of 1 by 2 by 1, squares is (1, 4, 1) and the diagonal
        // becomes 5, 2, 5.
        var inertia = JSymmetricMatrix.Identity;
        inertia.M11 = squares.Y + squares.Z;
        inertia.M22 = squares.X + squares.Z;
        inertia.M33 = squares.X + squares.Y;
        Solver.SetMassInertia(inertia, body.Mass);
        Solver.AllowedMotion = body.KeepsRotation ? MotionAxes.Linear : MotionAxes.All;
        Solver.Damping = (0.002f, 0.05f);
        Solver.DeactivationThreshold = (0.5f, 0.15f);
        Solver.Velocity = body.Velocity;
        Simulation.ApplyMaterial(Solver, main);
        transform.Interpolated = true;
        Remember();
    }

    public RigidBody Solver { get; }

    /// <summary>The radius of a sphere about the solver body that holds all its shapes.</summary>
    public float Reach { get; }

    private Vector3 Centre => body.Transform.Position + Vector3.Transform(localCentre, body.Transform.Rotation);

    public static BodyMotion? TryCreate(World world, Body body) =>
        body.Colliders.Find(static collider => !collider.IsTrigger) is { } main ? new BodyMotion(world, body, main) : null;

    public void Remove()
    {
        body.Transform.Interpolated = false;
        Solver.World.Remove(Solver);
    }

    public void SetVelocity(Vector3 velocity) => Solver.Velocity = velocity + groundVelocity;

    /// <summary>Hands the solver whatever game code and the sliding ground did to the body since the last step.</summary>
    public void Push(float step)
    {
        var transform = body.Transform;
        var offset = main.Space.Offset;
        var slide = offset - lastOffset;
        // Taking the offset out leaves only the body's own move, so one that just rides the ground
        // counts as unmoved.
        var moved = transform.Position - offset - lastPlace;
        var jumped = slide.Length() > LongestMove || moved.Length() > LongestMove;
        if (jumped)
        {
            // This brings the change below to about zero, so a teleport keeps the ground's last
            // velocity instead of gaining a huge one.
            slide = groundVelocity * step;
        }

        // Only the difference is added: ground that slides 0.1 in a step of 0.02 gives 5 once,
        // then nothing while it keeps that pace.
        var change = (slide / step) - groundVelocity;
        if (change != default)
        {
            groundVelocity += change;
            Solver.Velocity += (JVector)change;
        }

        if (jumped || moved.Length() > Unmoved || !SameRotation(transform.Rotation, lastRotation))
        {
            var correction = jumped ? default : SweepAlong(moved) - moved;
            Solver.Orientation = transform.Rotation;
            // The coming step carries the body along at the ground's velocity, so slide is taken
            // off here or it would count twice. A move of 1 that is blocked after 0.6 has a
            // correction of -0.4.
            Solver.Position = Centre + correction - slide;
        }

        if (Solver.AffectedByGravity != body.UsesGravity)
        {
            Solver.AffectedByGravity = body.UsesGravity;
            Solver.SetActivationState(true);
        }
    }

    public void Pull()
    {
        // A sleeping body leaves the transform alone, but its place is still remembered below.
        if (Solver.IsActive)
        {
            Quaternion rotation = Solver.Orientation;
            body.Transform.Rotation = rotation;
            body.Transform.Position = (Vector3)Solver.Position - Vector3.Transform(localCentre, rotation);
        }

        body.ReportVelocity((Vector3)Solver.Velocity - groundVelocity);
        Remember();
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the smaller difference counts.
    /// </summary>
    private static bool SameRotation(Quaternion a, Quaternion b) => MathF.Min((a - b).Length(), (a + b).Length()) < Unmoved;

    private void Remember()
    {
        lastOffset = main.Space.Offset;
        lastPlace = body.Transform.Position - lastOffset;
        lastRotation = body.Transform.Rotation;
    }

    private Vector3 SweepAlong(Vector3 move)
    {
        // The collider already stands at the end of the move, so the sweep starts from where it
        // was.
        var shape = main.Shape.Shifted(-move);
        if (shape.Radius == 0)
        {
            // A shape without a radius is swept as a ball that fits its thinnest side: 1 by 2 by
            // 0.6 gives 0.3, and 0.25 after the margin.
            var size = main.Extent.Size;
            shape = Convex.Ball(shape.Centre, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        }

        Glider.Begin(main, shape with { Radius = MathF.Max(shape.Radius - SweepMargin, SweepSkin) }, SweepSkin, move.Length());
        return Glider.Slide(Vector3.Zero, move, minFloorY: 0.5f);
    }
}
