/*
 * ReadyToRun calls FoundVault, which leaves the landing, the facing and the middle point of the
 * curve in fields for the vault that follows. OnStartAbility records where the body stands and
 * switches collision off. UpdateAbility then moves the body along the curve until the weight
 * reaches 1, and from the next update on lets root motion carry it. The vault stops once the
 * animation is nearly over, which brings collision back.
 */
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Carries a moving character over a thin obstacle: along a curve to a landing beyond it, then by the animation's root motion.
/// </summary>
public sealed class Vault : AbstractAbility
{
    private const float LandingProbe = 2;
    private const float BezierDrop = 0.3f;
    private const float EndPhase = 0.9f;

    public LayerSet vaultMask;
    public float capsuleCastRadius = 0.2f;

    /// <summary>How far ahead the probe for the far side starts, and how far it comes back.</summary>
    public float capsuleCastDistance = 1.2f;

    public float maxVaultHeight = 1.5f;

    /// <summary>How far beyond the far face the character lands.</summary>
    public float distanceAfterVault = 0.5f;

    public string vaultAnimationState = "Vault";
    public float vaultDuration = 0.4f;

    /// <summary>Maps the progress of the crossing to the place on its path; 0 to 0 and 1 to 1.</summary>
    public Curve movementCurve = Curve.Linear;

    private float _currentTweenWeight;
    private float _tweenStep;
    private Vector3 _tweenStartPosition;
    private Quaternion _tweenStartRotation;
    private Vector3 _tweenBezierPoint;
    private Vector3 _targetPosition;
    private Quaternion _targetRotation;
    private ICapsule _capsule = null!;
    private IMover _mover = null!;

    /// <summary>Raised when a vault ends on the ground.</summary>
    public Signal OnLanded { get; } = new();

    /// <summary>
    /// Without a move or a sprint the probes are skipped, so a character at rest beside an obstacle
    /// does not vault.
    /// </summary>
    public override bool ReadyToRun() => (!_action.Move.IsTiny || _action.Sprint) && FoundVault();

    public override void OnStartAbility()
    {
        _animator.CrossFade(vaultAnimationState, 0.05f);
        _capsule.DisableCollision();
        _currentTweenWeight = 0;
        _tweenStep = Vector3.Distance(Transform.Position, _targetPosition) / vaultDuration;
        (_tweenStartPosition, _tweenStartRotation) = (Transform.Position, Transform.Rotation);
        // While the curve sets the position, root motion would pull the body off it.
        _mover.StopRootMotion();
    }

    public override void UpdateAbility()
    {
        if (!Scalar.Approximately(_currentTweenWeight, 1))
        {
            _currentTweenWeight = Scalar.MoveTowards(_currentTweenWeight, 1, _tweenStep * Clock.Delta);
            float d = movementCurve.At(_currentTweenWeight);
            _mover.SetPosition(Vector3.Bezier(_tweenStartPosition, _tweenBezierPoint, _targetPosition, d));
            // A curve may overshoot its ends. The turn is held between its two rotations, while
            // the path above is given the value as it is.
            Transform.Rotation = Quaternion.Slerp(_tweenStartRotation, _targetRotation, Scalar.Clamp01(d));
        }
        else
        {
            _mover.ApplyRootMotion(Vector3.One);
        }

        // During the fade the time may belong to the state before, which could end the vault as it
        // starts.
        if (!_animator.IsFading() && _animator.CurrentState().NormalizedTime >= EndPhase)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility()
    {
        _mover.StopRootMotion();
        _capsule.EnableCollision();
        if (_mover.IsGrounded())
        {
            OnLanded.Invoke();
        }
    }

    protected override void OnCreate()
    {
        _capsule = Require<ICapsule>();
        _mover = Require<IMover>();
    }

    private bool FoundVault()
    {
        var body = Transform.Position;
        // The sweep starts ahead and comes back towards the body, so it meets the far face, whose
        // normal points onwards to the landing. By default it starts 1.2 ahead and covers heights
        // from 0 to 1.5.
        var ahead = body + (Transform.Forward * capsuleCastDistance);
        var low = ahead + (Vector3.Up * capsuleCastRadius);
        var high = ahead + (Vector3.Up * (maxVaultHeight - capsuleCastRadius));
        if (!Probe.Capsule(low, high, capsuleCastRadius, -Transform.Forward, out var far, capsuleCastDistance, vaultMask, Triggers.Ignore))
        {
            return false;
        }

        // By default the sphere's centre sinks from 1.7 to 0.2 above the feet, so its underside
        // passes every height from maxVaultHeight down to the feet.
        var above = far.Point with { Y = body.Y + maxVaultHeight + capsuleCastRadius };
        if (!Probe.Sphere(above, capsuleCastRadius, Vector3.Down, out var top, maxVaultHeight, vaultMask, Triggers.Ignore))
        {
            return false;
        }

        var across = far.Normal with { Y = 0 };
        _targetPosition = far.Point + (across * distanceAfterVault);
        // The ray starts at the height of the hit on the far face. With that hit at 0.8 and ground
        // at -0.3 the landing is at -0.3; ground more than 2 below the hit is missed, and the
        // body's present height is used.
        _targetPosition.Y = Probe.Ray(_targetPosition, Vector3.Down, out var ground, LandingProbe, LayerSet.All, Triggers.Ignore)
            ? ground.Point.Y
            : body.Y;
        // With a capsule radius of 0.3 this checks the space from 0.7 to 1.3 above the landing, on
        // all layers.
        if (Overlap.AnyInSphere(_targetPosition + Vector3.Up, _capsule.GetCapsuleRadius(), LayerSet.All, Triggers.Ignore))
        {
            return false;
        }

        _targetRotation = Quaternion.Facing(across.Normalized);
        // The curve bends towards this point without reaching it. With start and landing at height
        // 0 and a top at 1, the point is at 0.7 and the body at halfway only at 0.35, so the
        // crossing relies on collision being off.
        _tweenBezierPoint = top.Point + (Vector3.Down * BezierDrop);
        return true;
    }
}
