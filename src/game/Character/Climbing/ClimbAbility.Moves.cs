using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

// The two ways in which a state moves the character: a tween to another hold, or an animation that ends the climb.
public sealed partial class ClimbAbility
{
    private const float TweenGrace = 0.1f;
    private const float StraightPathDot = 0.85f;
    private const float MatchStart = 0.4f, MatchEnd = 0.9f;

    private bool _isDoingTween;
    private float _currentTweenWeight;
    private float _tweenDuration;
    private float _tweenStartTime;
    private Vector3 _tweenStartPosition;
    private Quaternion _tweenStartRotation;
    private Vector3 _tweenBezierPoint;
    private Transform _tweenTarget = null!;
    private Curve _targetCurve = Curve.Linear;

    private bool _waitingAnimation;
    private string _animationStateToWait = "";
    private bool _matchTarget;
    private Vector3 _matchTargetPosition;
    private Quaternion _matchTargetRotation;
    private float _targetNormalizedTime;

    public void TweenToPose(Vector3 position, Quaternion rotation, float duration, Collider? ledge) =>
        TweenToPose(position, rotation, duration, defaultMatchingCurve, ledge);

    /// <summary>Carries the character to a pose that moves with <paramref name="ledge"/>. No input is read until it arrives.</summary>
    public void TweenToPose(Vector3 position, Quaternion rotation, float duration, Curve curve, Collider? ledge)
    {
        _tweenTarget.SetParent(ledge?.Transform);
        _tweenTarget.SetPose(position, rotation);
        (_tweenStartPosition, _tweenStartRotation) = (Transform.Position, Transform.Rotation);
        (_currentTweenWeight, _tweenDuration, _tweenStartTime, _targetCurve) = (0, duration, Clock.Time, curve);

        // A turning path bows away from the wall, to get round a corner.
        _tweenBezierPoint = ((_tweenStartPosition + position) / 2) + (Quaternion.Lerp(_tweenStartRotation, rotation, 0.5f) * Vector3.Back);
        _isDoingTween = true;
        _mover.StopRootMotion();
    }

    /// <summary>Carries the character to where it hangs from a hold.</summary>
    public void TweenTo(in ClimbablePoint hold, float duration, Curve? curve = null) => TweenToPose(
        GetCharacterPositionOnLedge(hold),
        GetCharacterRotationOnLedge(hold.horizontalHit),
        duration,
        curve ?? defaultMatchingCurve,
        hold.Collider);

    /// <summary>Ends the climb when an animator state has played that far. Until then nothing collides with the character.</summary>
    public void FinishAfterAnimation(string state, float normalizedTime)
    {
        (_animationStateToWait, _targetNormalizedTime) = (state, normalizedTime);
        _waitingAnimation = true;
        _matchTarget = false;
        _capsule.DisableCollision();
    }

    /// <summary>The same, with the right foot steered to a pose meanwhile.</summary>
    public void FinishAfterAnimation(string state, Vector3 matchPosition, Quaternion matchRotation, float normalizedTime)
    {
        FinishAfterAnimation(state, normalizedTime);
        (_matchTarget, _matchTargetPosition, _matchTargetRotation) = (true, matchPosition, matchRotation);
    }

    private void UpdateTween()
    {
        if (!_isDoingTween)
        {
            return;
        }

        var (position, rotation) = (_tweenTarget.Position, _tweenTarget.Rotation);
        if (_currentTweenWeight == 1 || Clock.Time - _tweenStartTime > _tweenDuration + TweenGrace)
        {
            FinishTween(position, rotation);
            return;
        }

        _currentTweenWeight = _tweenDuration > 0 ? Scalar.MoveTowards(_currentTweenWeight, 1, Clock.Delta / _tweenDuration) : 1;
        var eased = _targetCurve.At(_currentTweenWeight);
        if (IsPlaced(position))
        {
            _mover.SetPosition(MathF.Abs(Quaternion.Dot(_tweenStartRotation, rotation)) > StraightPathDot
                ? Vector3.Lerp(_tweenStartPosition, position, Scalar.Clamp01(eased))
                : Vector3.Bezier(_tweenStartPosition, _tweenBezierPoint, position, eased));
        }

        Transform.Rotation = Quaternion.Lerp(_tweenStartRotation, rotation, Scalar.Clamp01(eased));
    }

    // A target at the world's origin was never placed, and the character is not sent there.
    private static bool IsPlaced(Vector3 target) => !target.IsTiny;

    private void FinishTween(Vector3 position, Quaternion rotation)
    {
        if (IsPlaced(position))
        {
            _mover.SetPosition(position);
        }

        Transform.Rotation = rotation;
        _targetClimbCharPos.SetParent(_tweenTarget.Parent);
        _targetClimbCharPos.SetPose(position, rotation);
        _lastHitPoint = position;
        _isDoingTween = false;

        // Left in place, the old hold point would pull the character back after a hop along one and the same ledge.
        _climbTargetHit.SetParent(null);
    }

    private void AwaitAnimation()
    {
        var current = _animator.CurrentState();
        if (_animator.IsFading() || !current.IsNamed(_animationStateToWait))
        {
            return;
        }

        if (_matchTarget && !_animator.IsMatching)
        {
            _matchTarget = false;
            _capsule.DisableCollision();
            _animator.Match(
                new TargetMatch(Limb.RightFoot, _matchTargetPosition, _matchTargetRotation, Vector3.One, 0, MatchStart, MatchEnd));
        }

        if (current.Phase >= _targetNormalizedTime)
        {
            StopAbility();
        }
    }
}
