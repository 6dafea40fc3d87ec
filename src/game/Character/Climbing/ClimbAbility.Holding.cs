/*
 * Finds ledges and keeps the hold on them. HasLedge casts in a ring for a ledge to catch, while
 * HasCurrentLedge feels ahead to renew the present hold; both test that the body fits and pass the
 * result to Hold. Hold stores the collider with its face and top hits, then places two anchors
 * under the ledge, from which the hanging pose is read. HasWall uses that same pose to feel for
 * something to brace the feet against.
 */
using Ventra.Physics;

namespace Norvik.Character;

// Finding a ledge, keeping hold of it, and the pose in which the character hangs from it.
public sealed partial class ClimbAbility
{
    private const float BlockSeconds = 1;
    private const float LevelTop = 0.5f;
    /// <summary>
    /// Compared with the cosine between the character's forward and the way into the face, so faces
    /// up to about 96 degrees off are accepted.
    /// </summary>
    private const float FaceBehind = -0.1f;
    private const float PointFacingAway = 0.2f;
    private const int HoldRays = 20;
    private const float HoldRaySpacing = 0.05f;
    private const float HoldCastDistance = 3;
    private const float ShimmyingStick = 0.4f;
    private const float SettleSeconds = 0.1f;

    public float globalRadiusDetection = 0.5f;
    public float capsuleCastDistance = 0.75f;
    public float capsuleHeight = 1;
    public float capsuleRadius = 0.15f;
    public int capsuleCastIterations = 10;
    public float sphereCastMaxHeight = 1;
    public float sphereCastDistance = 2;
    public float sphereCastRadius = 0.1f;

    /// <summary>What the feet can brace against.</summary>
    public LayerSet footMask;

    public float footCastRadius = 0.3f;
    public float footCapsuleHeight = 1;
    public float footCastDistance = 1;

    private readonly LedgeProbe _probe = new();
    private Collider? _currentCollider;
    private Collider? _lostCollider;
    private Hit _currentHorizontalHit;
    private Hit _currentTopHit;
    private Collider? _ledgeBlocked;
    private float _timeBlockStarted;

    // Both are children of the held collider, so that they go wherever it goes.
    private Transform _targetClimbCharPos = null!;
    /// <summary>
    /// Sits at the grab point and faces out of the wall; _targetClimbCharPos is worked out from it.
    /// </summary>
    private Transform _climbTargetHit = null!;
    /// <summary>
    /// Set by HasLedge to the position of the hanging body, not to the point where a cast hit.
    /// </summary>
    private Vector3 _lastHitPoint;

    public float CapsuleCastHeight => capsuleHeight;

    public float CapsuleCastRadius => capsuleRadius;

    public float SphereCastHeight => sphereCastMaxHeight;

    public float SphereCastRadius => sphereCastRadius;

    /// <summary>The ledge that is held, or was held last.</summary>
    public Collider? CurrentCollider => _currentCollider;

    /// <summary>Keeps the held ledge from being caught again for a second.</summary>
    public void BlockCurrentLedge() => Block(_currentCollider);

    /// <summary>
    /// Leaves the anchors alone, so the pose methods without parameters still answer from the last
    /// hold point.
    /// </summary>
    public void ResetClimbVars() => (_currentCollider, _currentHorizontalHit, _currentTopHit) = (null, default, default);

    /// <summary>
    /// Reads the anchor and so follows a moving ledge. The overloads work from hits, which lets a
    /// hold be tested before it is taken.
    /// </summary>
    public Vector3 GetCharacterPositionOnLedge() => HangPosition(_climbTargetHit.Position, _climbTargetHit.Forward);

    public Vector3 GetCharacterPositionOnLedge(in Hit horHit, in Hit topHit) => HangPosition(topHit.Point, horHit.Normal);

    public Vector3 GetCharacterPositionOnLedge(in ClimbablePoint hold) => HangPosition(hold.verticalHit.Point, hold.horizontalHit.Normal);

    public Quaternion GetCharacterRotationOnLedge() => HangRotation(_climbTargetHit.Forward);

    public Quaternion GetCharacterRotationOnLedge(in Hit horHit) => HangRotation(horHit.Normal);

    /// <summary>Whether the character's capsule fits where it would hang.</summary>
    public bool PositionFreeToClimb(in Hit horHit, in Hit topHit)
    {
        var feet = GetCharacterPositionOnLedge(horHit, topHit);
        var radius = _capsule.GetCapsuleRadius();
        // The capsule is given by the centres of its end spheres: a height of 1.8 and a radius of
        // 0.3 put them 0.3 and 1.5 above the feet.
        var head = feet + (Vector3.Up * (_capsule.GetCapsuleHeight() - radius));
        return !Overlap.AnyInCapsule(feet + (Vector3.Up * radius), head, radius, obstacleMask, Triggers.Ignore);
    }

    public bool PositionFreeToClimb(in ClimbablePoint hold) => PositionFreeToClimb(hold.horizontalHit, hold.verticalHit);

    internal bool Ignores(Collider collider) => ignoreTags.Contains(collider.Object.Tag);

    /// <summary>
    /// The body faces into the wall, against the normal. Only the yaw is kept, so a sloping face
    /// does not tip it.
    /// </summary>
    private static Quaternion HangRotation(Vector3 normal) => Quaternion.FromYaw((-normal).Yaw);

    /// <summary>
    /// The normal is flattened before it is scaled, so a leaning face still sets the body off by
    /// the full horizontal offset.
    /// </summary>
    private Vector3 HangPosition(Vector3 grabPoint, Vector3 normal) =>
        grabPoint + (Vector3.Up * offsetOnLedge.Y) + (normal.Flat.Normalized * offsetOnLedge.X);

    /// <summary>
    /// Remembers one ledge at a time, so blocking another frees the first. CanCatch is where the
    /// block is checked; HasCurrentLedge does not look at it.
    /// </summary>
    private void Block(Collider? ledge) => (_ledgeBlocked, _timeBlockStarted) = (ledge, Clock.Time);

    /// <summary>Looks all round for a ledge, and takes the one that the character faces most squarely.</summary>
    private bool HasLedge()
    {
        var grab = grabReference.Position;
        // One overlap test spares the whole ring of casts when nothing climbable is near.
        if (!Overlap.AnyInSphere(grab, globalRadiusDetection, climbMask))
        {
            return false;
        }

        ClimbablePoint? best = null;
        for (var k = 0; k < capsuleCastIterations; k++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * k / capsuleCastIterations);
            var direction = new Vector3(cos, 0, sin);
            // Each cast starts behind the hands and passes through them: with the defaults, from
            // 0.75 behind to 0.75 beyond, in ten directions 36 degrees apart.
            var start = grab - (direction * capsuleCastDistance);
            foreach (var face in _probe.Faces(start, capsuleHeight, capsuleRadius, direction, 2 * capsuleCastDistance, climbMask))
            {
                // On equal factors the hold found first stays.
                if (CanCatch(face, out var hold) && (best is null || hold.factor > best.Value.factor))
                {
                    best = hold;
                }
            }
        }

        if (best is null)
        {
            return false;
        }

        Hold(best.Value);
        _lastHitPoint = _targetClimbCharPos.Position;
        return true;
    }

    private bool CanCatch(in Hit face, out ClimbablePoint hold)
    {
        hold = default;
        var forward = Transform.Forward;
        var from = grabReference.Position.Y + sphereCastMaxHeight;
        var isBlocked = face.Collider == _ledgeBlocked && Clock.Time - _timeBlockStarted < BlockSeconds;
        if (isBlocked || Ignores(face.Collider) || Vector3.Dot(forward, -face.Normal) < FaceBehind
            || !_probe.FindHold(face, from, sphereCastRadius, sphereCastDistance, LevelTop, out hold))
        {
            return false;
        }

        // Moves the hold to the ledge's grab point only if that point faces the character or
        // stands roughly side-on to it.
        if (hold.GrabPoint() is { } point && Vector3.Dot(point.Forward, forward) < PointFacingAway)
        {
            hold = hold.MovedTo(point);
        }

        // Worked out after the possible move, so it rates the final hold: 1 is faced squarely, 0
        // is side-on.
        hold = hold with { factor = Vector3.Dot(forward, -hold.horizontalHit.Normal) };
        return PositionFreeToClimb(hold);
    }

    /// <summary>Feels for the held ledge straight ahead or, with none held, for any.</summary>
    private bool HasCurrentLedge()
    {
        var height = sideCastHeight + (2 * (capsuleRadius - sideCastRadius));
        foreach (var face in _probe.Faces(grabReference.Position, height, capsuleRadius, Transform.Forward, capsuleCastDistance, climbMask))
        {
            ClimbablePoint hold = default;
            // While a ledge is held only its own collider counts, so the hold cannot slip to a
            // neighbour.
            var found = _currentCollider is null
                ? FindNewHold(face, out hold)
                : face.Collider == _currentCollider && FindTopAhead(face, out hold);
            if (found && !Ignores(face.Collider))
            {
                Hold(hold);
                return true;
            }
        }

        // A miss drops the hold, so the next call accepts a new ledge.
        ResetClimbVars();
        return false;
    }

    private bool FindTopAhead(in Hit face, out ClimbablePoint hold)
    {
        // Looks for the top from one unit above the hands, stepping forward from 0 to 0.95. The
        // first spot where the body fits wins, which is the nearest one.
        for (var i = 0; i < HoldRays; i++)
        {
            var from = grabReference.Position + Vector3.Up + (Transform.Forward * HoldRaySpacing * i);
            if (_probe.FindTop(face.Collider, from, 0, HoldCastDistance, LevelTop, out var top) && PositionFreeToClimb(face, top))
            {
                hold = new ClimbablePoint(face, top).AtEdge();
                return true;
            }
        }

        hold = default;
        return false;
    }

    private bool FindNewHold(in Hit face, out ClimbablePoint hold)
    {
        var from = grabReference.Position.Y + sphereCastMaxHeight;
        if (!_probe.FindHold(face, from, sphereCastRadius, HoldCastDistance, LevelTop, out hold) || !PositionFreeToClimb(hold))
        {
            return false;
        }

        hold = hold.AtEdge().Snapped();
        return true;
    }

    private void Hold(in ClimbablePoint hold)
    {
        (_currentCollider, _currentHorizontalHit, _currentTopHit) = (hold.Collider, hold.horizontalHit, hold.verticalHit);
        // UpdateClimbHit moves the anchors and reads the hits stored above, so both must be in
        // place before it runs.
        CreateMissingAnchors();
        UpdateClimbHit(hold.Collider.Transform);
    }

    // The hold point stays put while the character hangs still, or the casts' rounding would make it creep along.
    private void UpdateClimbHit(Transform ledge)
    {
        // A stick at exactly 0.4 still counts as still. A new ledge, or the first 0.1 seconds of
        // the ability, always refreshes the point.
        var hangsStill = MathF.Abs(_localCoordMove.X) <= ShimmyingStick
            && _climbTargetHit.Parent == ledge
            && IsAbilityRunning
            && Clock.Time - StartTime >= SettleSeconds;
        if (!hangsStill)
        {
            _climbTargetHit.SetParent(ledge);
            _climbTargetHit.SetPose(_currentTopHit.Point, Quaternion.Facing(_currentHorizontalHit.Normal));
        }

        // Done even when the hold point stays put, and after it, because the pose is computed from
        // that point.
        _targetClimbCharPos.SetParent(ledge);
        _targetClimbCharPos.SetPose(GetCharacterPositionOnLedge(), GetCharacterRotationOnLedge());
    }

    private bool HasWall()
    {
        // During a tween, or with nothing held, the character's own position and facing are used
        // instead of the hanging pose.
        var isHeld = _currentHorizontalHit.Collider is not null && !_isDoingTween;
        var feet = isHeld ? GetCharacterPositionOnLedge() : Transform.Position;
        var direction = isHeld ? -_currentHorizontalHit.Normal : Transform.Forward;
        // With the defaults the end spheres are centred 0.3 and 0.7 above the feet, so the capsule
        // spans exactly its height of 1.
        var knees = feet + (Vector3.Up * (footCapsuleHeight - footCastRadius));
        return Probe.Capsule(feet + (Vector3.Up * footCastRadius), knees, footCastRadius, direction, out _, footCastDistance, footMask);
    }
}
