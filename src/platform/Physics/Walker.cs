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

    /// <summary>Whether the last move ended on something that holds the walker up.</summary>
    public bool TouchedGround { get; private set; }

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
            offset = glider.Slide(offset, Vector3.UnitY * motion.Y);
            TouchedGround = false;
        }

        offset = MoveSideways(offset, motion with { Y = 0 }, shape.Centre.Y - shape.Y.Y - Radius);
        if (motion.Y < 0)
        {
            offset = MoveDown(offset, -motion.Y);
        }
        else if (TouchedGround)
        {
            TouchedGround = glider.Cast(offset, -Vector3.UnitY, Skin * 2, out var below) && IsFloor(below);
        }

        offset = glider.Recover(offset, Skin);
        if (offset != default)
        {
            Transform.Position += offset;
        }
    }

    internal override Convex Place(in Matrix4x4 world) =>
        new(world.Translation + Centre, default, Vector3.UnitY * MathF.Max(0, (Height / 2) - Radius), default, Radius);

    private Vector3 MoveSideways(Vector3 start, Vector3 motion, float footY)
    {
        var plain = glider.Slide(start, motion, MinFloorY);
        if (!glider.MetWall || !TouchedGround)
        {
            return plain;
        }

        var rise = glider.Cast(start, Vector3.UnitY, StepHeight, out var ceiling) ? ceiling.Distance : StepHeight;

        // A stride shorter than the skin would never get the foot over the edge.
        var stride = motion.Normalized * MathF.Max(motion.Length(), Skin * 1.5f);
        var ahead = glider.Slide(start + (Vector3.UnitY * rise), stride, MinFloorY);
        if (Vector3.Dot(ahead - plain, motion) <= MinMotion * motion.Length())
        {
            return plain;
        }

        var drop = ahead.Y - start.Y;
        if (!glider.Cast(ahead, -Vector3.UnitY, drop, out var tread))
        {
            return ahead - (Vector3.UnitY * drop);
        }

        var isStep = tread.Point.Y <= footY + start.Y + StepHeight && IsFloor(tread);
        return isStep ? ahead - (Vector3.UnitY * tread.Distance) : plain;
    }

    private Vector3 MoveDown(Vector3 offset, float distance)
    {
        var wasStanding = TouchedGround;
        TouchedGround = false;
        for (var i = 0; i < MaxDownSlides && distance > MinMotion; i++)
        {
            if (!glider.Cast(offset, -Vector3.UnitY, distance, out var hit))
            {
                return offset - (Vector3.UnitY * distance);
            }

            offset.Y -= hit.Distance;
            distance -= hit.Distance;
            if (hit.Normal.Y >= MinFloorY || (wasStanding && IsFloor(hit)))
            {
                TouchedGround = true;
                return offset;
            }

            // Slide off in short stretches, looking for a floor after each, so that the slide does not carry on along one.
            var stretch = i == MaxDownSlides - 1 ? distance : distance / 2;
            var slid = glider.Slide(offset, -Vector3.UnitY * stretch);
            if (offset.Y - slid.Y < MinMotion && stretch > Skin)
            {
                TouchedGround = true;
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

        var above = hit.Point - (Vector3.Normalize(hit.Normal with { Y = 0 }) * EdgeInset) + (Vector3.UnitY * EdgeLift);
        return Sweep.Against(hit.Collider, Convex.Ball(above, 0), -Vector3.UnitY, EdgeLift * 2, out var face)
            && face.Distance > 0
            && face.Normal.Y >= MinFloorY;
    }
}
