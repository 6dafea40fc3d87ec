using Ventra.Physics;

namespace Ventra.Cameras;

/// <summary>
/// Hangs behind a walker's shoulder on an arm that turns with a target. The arm shortens at once when something is in the way, so the
/// view is never from inside a wall, and grows back gently.
/// </summary>
public sealed class ShoulderViewpoint : Viewpoint
{
    private const float Clearance = 0.2f;
    private const float Margin = 0.01f;
    private const float LongestFollowedMove = 5;
    private const float SidewaysLag = 0.04f;
    private const float VerticalLag = 0.1f;
    private const float StoopTime = 0.4f;
    private const float RegrowTime = 0.25f;

    private readonly List<Hit> hits = [];
    private Vector3? pivot;
    private Vector3 pivotVelocity;
    private float height;
    private float heightVelocity;
    private float arm;
    private float armVelocity;

    /// <summary>At the walker's feet. Its rotation is the direction of the view; moving it off the feet shakes the view.</summary>
    public Transform Target { get; set; } = null!;

    /// <summary>The view sinks and rises with this walker's height.</summary>
    public Walker Subject { get; set; } = null!;

    /// <summary>Where the arm starts, from the top of the walker: x to the right of the view, y straight up.</summary>
    public Vector2 Shoulder { get; set; } = new(0.5f, 0);

    public float Distance { get; set; } = 4;

    public LayerSet Obstacles { get; set; }

    protected internal override void Aim()
    {
        var rotation = Target.Rotation;
        var shake = Target.Position - Subject.Transform.Position;
        height = pivot is null ? Subject.Height : Scalar.Damp(height, Subject.Height, ref heightVelocity, StoopTime, Clock.UnscaledDelta);
        var head = FollowHead(Subject.Transform.Position + (Vector3.Up * (height + Shoulder.Y))) + shake;

        // Each leg starts where the last one was free, beginning inside the walker.
        var free = Reach(Subject.Transform.Position + Subject.Centre, head);
        free = Reach(free, free + (rotation * Vector3.Right * Shoulder.X));
        var back = rotation * Vector3.Back;
        var room = Vector3.Distance(free, Reach(free, free + (back * Distance)));
        arm = MathF.Min(room, Scalar.Damp(arm, room, ref armVelocity, RegrowTime, Clock.UnscaledDelta));
        Transform.SetPose(free + (back * arm), rotation);
    }

    private Vector3 FollowHead(Vector3 head)
    {
        if (pivot is not { } last || Vector3.Distance(last, head) > LongestFollowedMove)
        {
            (last, pivotVelocity, arm) = (head, default, Distance);
        }

        pivot = new Vector3(
            Scalar.Damp(last.X, head.X, ref pivotVelocity.X, SidewaysLag, Clock.UnscaledDelta),
            Scalar.Damp(last.Y, head.Y, ref pivotVelocity.Y, VerticalLag, Clock.UnscaledDelta),
            Scalar.Damp(last.Z, head.Z, ref pivotVelocity.Z, SidewaysLag, Clock.UnscaledDelta));
        return pivot.Value;
    }

    // Not a plain probe: that would pass through a wall which the last leg ended against.
    private Vector3 Reach(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Normalized;
        var distance = Vector3.Distance(from, to);
        Probe.SphereAll(from, Clearance, direction, hits, distance, Obstacles, Triggers.Ignore);
        foreach (var hit in hits)
        {
            if (hit.Distance > 0 || Vector3.Dot(hit.Collider.NearestPoint(from) - from, direction) > 0)
            {
                return from + (direction * MathF.Max(0, hit.Distance - Margin));
            }
        }

        return to;
    }
}
