using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Lowers a character who walks towards a climbable edge into a hang below it, where <see cref="ClimbAbility"/> takes over.
/// </summary>
public sealed class DropToClimb : AbstractAbility
{
    private const float ProbeLength = 1;
    private const float SameFace = 0.3f;
    private const float MatchStart = 0.4f, EndPhase = 0.95f;

    /// <summary>While set, the ability never starts.</summary>
    public bool holdWalkButtonToDrop = true;

    public LayerSet ClimbLayerMask;
    public float SphereCastRadius = 0.1f;

    /// <summary>How far back from the edge the animation begins.</summary>
    public float DistanceOnLedgeToDrop = 0.5f;

    public float positionSmoothTime = 0.1f;
    public string DropAnimationState = "Climb.Drop to Ledge Bellow";

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private ClimbAbility _climb = null!;
    private Hit _hit;
    private Vector3 _startPosition;
    private Vector3 _targetPosition;
    private Quaternion _startRotation;
    private Quaternion _targetRotation;
    private float _weightPosition;

    public override bool ReadyToRun() => _mover.IsGrounded() && !holdWalkButtonToDrop && !_action.Move.IsTiny && CanDrop();

    public override void OnStartAbility()
    {
        (_startPosition, _startRotation) = (Transform.Position, Transform.Rotation);
        _targetPosition = (_hit.Point - (_hit.Normal * DistanceOnLedgeToDrop)) with { Y = _startPosition.Y };
        _targetRotation = _mover.GetRotationFromDirection(_hit.Normal);
        _weightPosition = 0;
        SetAnimationState(DropAnimationState);
        _mover.StopRootMotion();
        _capsule.DisableCollision();
    }

    public override void UpdateAbility()
    {
        if (_weightPosition < 1)
        {
            _weightPosition = Scalar.MoveTowards(_weightPosition, 1, Clock.Delta / positionSmoothTime);
            var rotation = Quaternion.Lerp(_startRotation, _targetRotation, _weightPosition);
            Transform.SetPose(Vector3.Lerp(_startPosition, _targetPosition, _weightPosition), rotation);
            return;
        }

        _mover.ApplyRootMotion(Vector3.One);
        if (_animator.IsFading())
        {
            return;
        }

        var hang = _climb.GetCharacterPositionOnLedge(_hit, _hit);
        _animator.Match(new TargetMatch(null, hang, _climb.GetCharacterRotationOnLedge(_hit), Vector3.One, 1, MatchStart, EndPhase));
        if (_animator.CurrentState().Phase > EndPhase)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility()
    {
        // The walk's speed, and what gravity has added to it meanwhile, would tear the character off the ledge.
        _mover.StopMovement();
        _mover.StopRootMotion();
        _capsule.EnableCollision();
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
        _climb = Require<ClimbAbility>();
    }

    // The probe starts beyond the edge, just under the feet, and comes back to meet the outer face.
    private bool CanDrop()
    {
        var ahead = _mover.GetRelativeInput(_action.Move);
        var start = Transform.Position + (Vector3.Down * SphereCastRadius) + ahead;
        if (!Probe.Sphere(start, SphereCastRadius, -ahead, out _hit, ProbeLength, ClimbLayerMask))
        {
            return false;
        }

        if (_hit.Collider.Get<Ledge>()?.GetClosestPoint(_hit.Point) is { } point && Vector3.Dot(point.Forward, _hit.Normal) > SameFace)
        {
            _hit = _hit with { Point = point.Position, Normal = point.Forward };
        }

        return _climb.PositionFreeToClimb(_hit, _hit);
    }
}
