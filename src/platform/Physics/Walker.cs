namespace Ventra.Physics;

/// <summary>
/// An upright capsule for a character, moved only by <see cref="Move"/>: it slides along walls, walks up slopes and steps, and
/// has no gravity or momentum of its own. It is a collider like any other and ignores the object's scale.
/// </summary>
public sealed class Walker : Collider
{
    // An overlap is undone over several moves, so that a capsule that has just grown under a beam is not thrown out.
    private const float MaxRecovery = 0.1f;
    private const int MaxDownSlides = 4;
    private const float MinMotion = 0.0001f;

    // On any slope too steep to stand on, a slide gets at least half of the way down. One that gets much less is wedged.
    private const float WedgedShare = 0.2f;
    private const float EdgeInset = 0.02f;
    private const float EdgeLift = 0.05f;

    private readonly Glider glider = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.3f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    /// <summary>The gap that is kept to everything solid.</summary>
    public float Skin { get; set; } = 0.02f;

    /// <summary>The highest step that is taken without a jump.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest slope that can be walked up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>What held the walker up at the end of its last move: a floor, the edge of one, or the side of a crevice.</summary>
    public Collider? Support { get; private set; }

    public bool TouchedGround => Support is not null;

    private float MinFloorY => MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Moves by as much of <paramref name="motion"/> as the surroundings allow. Does nothing while disabled.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive)
        {
            return;
        }

        var shape = Place(Transform.WorldMatrix);
        glider.Begin(this, shape, Skin, motion.Length() + StepHeight + (2 * MaxRecovery));
        var offset = glider.Recover(Vector3.Zero, MaxRecovery);
        if (motion.Y > 0)
        {
            offset = glider.Slide(offset, Vector3.Up * motion.Y);
            Support = null;
        }

        offset = MoveSideways(offset, motion.Flat, shape.Centre.Y - shape.Y.Y - Radius);
        if (motion.Y < 0)
        {
            offset = MoveDown(offset, -motion.Y);
        }
        else if (TouchedGround)
        {
            Support = glider.Cast(offset, Vector3.Down, Skin * 2, out var below) && IsFloor(below) ? below.Collider : null;
        }

        offset = glider.Recover(offset, Skin);
        if (offset != default)
        {
            Transform.Position += offset;
        }
    }

    internal override Convex Place(in Matrix4x4 world) =>
        new(world.Translation + Centre, default, Vector3.Up * MathF.Max(0, (Height / 2) - Radius), default, Radius);

    protected override void OnDisable()
    {
        base.OnDisable();
        Support = null;
    }

    private Vector3 MoveSideways(Vector3 start, Vector3 motion, float footY)
    {
        var plain = glider.Slide(start, motion, MinFloorY);
        if (!glider.MetWall || !TouchedGround)
        {
            return plain;
        }

        var rise = glider.Cast(start, Vector3.Up, StepHeight, out var ceiling) ? ceiling.Distance : StepHeight;

        // A stride shorter than the skin would never get the foot over the edge.
        var stride = motion.Normalized * MathF.Max(motion.Length(), Skin * 1.5f);
        var ahead = glider.Slide(start + (Vector3.Up * rise), stride, MinFloorY);
        if (Vector3.Dot(ahead - plain, motion) <= MinMotion * motion.Length())
        {
            return plain;
        }

        var drop = ahead.Y - start.Y;
        if (!glider.Cast(ahead, Vector3.Down, drop, out var tread))
        {
            return ahead - (Vector3.Up * drop);
        }

        var isStep = tread.Point.Y <= footY + start.Y + StepHeight && IsFloor(tread);
        return isStep ? ahead - (Vector3.Up * tread.Distance) : plain;
    }

    private Vector3 MoveDown(Vector3 offset, float distance)
    {
        var wasStanding = TouchedGround;
        Support = null;
        for (var i = 0; i < MaxDownSlides && distance > MinMotion; i++)
        {
            if (!glider.Cast(offset, Vector3.Down, distance, out var hit))
            {
                return offset - (Vector3.Up * distance);
            }

            offset.Y -= hit.Distance;
            distance -= hit.Distance;
            if (hit.Normal.Y >= MinFloorY || (wasStanding && IsFloor(hit)))
            {
                Support = hit.Collider;
                return offset;
            }

            // Slide off in short stretches, looking for a floor after each, so that the slide does not carry on along one.
            var stretch = i == MaxDownSlides - 1 ? distance : distance / 2;
            var slid = glider.Slide(offset, Vector3.Down * stretch);
            if (offset.Y - slid.Y < stretch * WedgedShare)
            {
                Support = hit.Collider;
                return offset;
            }

            offset = slid;
            distance -= stretch;
        }

        return offset;
    }

    // On an edge the capsule's round foot gives a steep normal, so the face just behind the edge decides.
    private bool IsFloor(in Hit hit)
    {
        if (hit.Normal.Y >= MinFloorY)
        {
            return true;
        }

        if (hit.Normal.Y <= 0)
        {
            return false;
        }

        var above = hit.Point - (hit.Normal.Flat.Normalized * EdgeInset) + (Vector3.Up * EdgeLift);
        return Sweep.Against(hit.Collider, Convex.Ball(above, 0), Vector3.Down, EdgeLift * 2, out var face)
            && face.Distance > 0
            && face.Normal.Y >= MinFloorY;
    }
}
