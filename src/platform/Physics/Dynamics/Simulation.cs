using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Ventra.Hosting;

namespace Ventra.Physics;

/// <summary>
/// Steps the dynamic bodies. The solver holds only those bodies and stand-ins for the few colliders near them, so the size of the
/// landscape does not matter to it.
/// </summary>
internal static class Simulation
{
    private const float Gravity = -9.81f;
    private const int Substeps = 4;
    private const float NearMargin = 0.3f;

    private static readonly List<Body> Bodies = [];
    private static readonly Dictionary<Collider, StandIn> StandIns = [];
    private static readonly List<Collider> Near = [];
    private static Impacts impacts = new();
    private static World? world;

    static Simulation() => Host.Resetting += () =>
    {
        // Motions are only forgotten here, because disposing of the world below takes their solver
        // bodies along.
        Bodies.ForEach(body => body.Motion = null);
        Bodies.Clear();
        StandIns.Clear();
        impacts = new Impacts();
        world?.Dispose();
        world = null;
    };

    private static World World => world ??= new World
    {
        Gravity = Vector3.UnitY * Gravity,
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        BroadPhaseFilter = new PairFilter(),
    };

    /// <summary>Bodies are kept with parents ahead of their children, since placing a parent moves the children.</summary>
    public static void Add(Body body)
    {
        // With a hand already listed, adding the arm above it inserts the arm just before the
        // hand.
        var firstChild = Bodies.FindIndex(other => other.Transform.IsWithin(body.Transform));
        Bodies.Insert(firstChild < 0 ? Bodies.Count : firstChild, body);
    }

    public static void Remove(Body body) => Bodies.Remove(body);

    public static void ApplyMaterial(RigidBody solver, Collider collider)
    {
        solver.Friction = collider.Material?.Friction ?? SurfaceMaterial.UsualFriction;
        solver.Restitution = collider.Material?.Bounce ?? 0;
    }

    public static void Step(float step)
    {
        ColliderIndex.Refresh();
        CreateMotions();
        if (world is not null)
        {
            Solve(step);
        }

        TriggerWatch.Step();
    }

    private static void CreateMotions()
    {
        var created = false;
        foreach (var body in Bodies)
        {
            if (body is { IsKinematic: false, Motion: null })
            {
                body.Motion = BodyMotion.TryCreate(World, body);
                created |= body.Motion is not null;
            }
        }

        // Joints need the parent's motion too, so they wait until all motions exist. Every limb is
        // visited, since a rebuilt parent has lost the joints of limbs that were not rebuilt.
        for (var i = 0; created && i < Bodies.Count; i++)
        {
            if (Bodies[i].Motion is { } motion)
            {
                Bodies[i].Object.Get<LimbJoint>()?.Connect(motion.Solver);
            }
        }
    }

    private static void Solve(float step)
    {
        foreach (var body in Bodies)
        {
            if (body.Motion is { } motion)
            {
                motion.Push(step);
                WantSurroundings(motion, step);
            }
        }

        FollowStandIns(step);
        World.Step(step, multiThread: false);
        foreach (var body in Bodies)
        {
            if (body.Motion is { } motion)
            {
                motion.Pull();
                impacts.Collect(body);
            }
        }

        // Listeners run after the last Pull, so they find all bodies in their new places.
        impacts.Deliver();
    }

    private static void WantSurroundings(BodyMotion motion, float step)
    {
        Vector3 centre = motion.Solver.Position;
        // With a reach of 1, a fall of 6 and a step of 0.02, the area extends 1.42 below the
        // centre and 1.3 above.
        var area = new Bounds(centre, centre).Swept((Vector3)motion.Solver.Velocity * step).Grown(motion.Reach + NearMargin);
        ColliderIndex.Gather(area, LayerSet.All, Triggers.Ignore, Near);
        foreach (var collider in Near)
        {
            if (collider.Body?.Motion is not null)
            {
                continue;
            }

            if (!StandIns.TryGetValue(collider, out var standIn))
            {
                StandIns[collider] = standIn = new StandIn(World, collider);
            }

            standIn.IsWanted = true;
        }
    }

    private static void FollowStandIns(float step)
    {
        Near.Clear();
        foreach (var (collider, standIn) in StandIns)
        {
            if (!standIn.IsWanted || !standIn.TryFollow(step))
            {
                standIn.Remove();
                // A dictionary allows removal while it is enumerated but not insertion, so
                // replacements wait in Near until the loop ends.
                StandIns.Remove(collider);
                if (standIn.IsWanted)
                {
                    Near.Add(collider);
                }
            }

            standIn.IsWanted = false;
        }

        foreach (var changed in Near)
        {
            // A replacement starts at the collider's new place without velocity, so a jump does
            // not shove its neighbours.
            StandIns[changed] = new StandIn(World, changed);
        }
    }

    private sealed class PairFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            LayerRules.Touching(((SolverShape)proxyA).Collider.Layer).Contains(((SolverShape)proxyB).Collider.Layer);
    }
}
