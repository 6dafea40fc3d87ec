using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>
/// Fits the climbing clips to the ledge that is held: hands on its top or reaching for the next, and feet against the wall.
/// </summary>
public sealed class ClimbIK : SceneComponent
{
    private const float FadeSeconds = 0.12f, ReachSeconds = 0.1f;
    private const float ProbeRadius = 0.1f;
    private const int TopProbes = 20;
    private const float TopProbeSpacing = 0.075f, TopProbeLength = 1.5f, LevelTop = 0.75f;
    private const float NearestHand = 0.2f;
    private const float FootProbeLength = 1, FootFollowShare = 0.1f;

    /// <summary>
    /// x: how far the hands may be drawn together; y: the wrist's height over the top; z: how far it lies beyond the face.
    /// </summary>
    public Vector3 handIKOffset = new(0.2f, 0, 0);

    /// <summary>How far ahead the clips expect the wall; the feet are moved by what the real one differs.</summary>
    public float footOffset = 0.4f;

    public bool applyIK = true;

    private readonly LedgeProbe _probe = new();
    private readonly FadingWeight _weightIK = new();
    private readonly Hand _leftHand = new(Limb.LeftHand, ClimbParameters.LeftHand, inwards: 1);
    private readonly Hand _rightHand = new(Limb.RightHand, ClimbParameters.RightHand, inwards: -1);
    private Animator _animator = null!;
    private LayerSet _climbMask;
    private LayerSet _footMask;
    private Hit _currentHorizontalHit;
    private float _rightFootDelta;
    private float _leftFootDelta;

    public void RunIK()
    {
        _weightIK.FadeTo(1, FadeSeconds);
        StopReaching();
    }

    public void StopIK() => _weightIK.FadeTo(0, FadeSeconds);

    public void UpdateIKReferences(LayerSet climbMask, LayerSet footMask, in Hit horizontalHit) =>
        (_climbMask, _footMask, _currentHorizontalHit) = (climbMask, footMask, horizontalHit);

    public void SetLeftHandJumpEffector(Vector3 position)
    {
        _leftHand.Target = position;
        SetLeftHandIKTarget(true);
    }

    public void SetRightHandJumpEffector(Vector3 position)
    {
        _rightHand.Target = position;
        SetRightHandIKTarget(true);
    }

    public void SetLeftHandIKTarget(bool on) => _leftHand.Reach.FadeTo(on ? 1 : 0, ReachSeconds);

    public void SetRightHandIKTarget(bool on) => _rightHand.Reach.FadeTo(on ? 1 : 0, ReachSeconds);

    public void StopReaching()
    {
        SetLeftHandIKTarget(false);
        SetRightHandIKTarget(false);
    }

    protected override void OnCreate() => _animator = Require<Animator>();

    protected override void OnIKPass()
    {
        _weightIK.Advance();

        // At rest the goals are left alone, for ladders and tools set them in the same pass.
        if (applyIK && _weightIK.Value > 0)
        {
            PlaceHand(_rightHand);
            PlaceHand(_leftHand);
            PlaceFoot(Limb.RightFoot, ref _rightFootDelta);
            PlaceFoot(Limb.LeftFoot, ref _leftFootDelta);
        }
    }

    private void PlaceHand(Hand hand)
    {
        var goal = _animator.Goal(hand.Limb);
        var grip = Scalar.Clamp01(_animator.GetFloat(hand.Parameter));
        var drawnIn = hand.Inwards * handIKOffset.X * (1 - _animator.GetFloat(ClimbParameters.HandHorOffset));
        var onLedge = OnLedge(goal.Position + (Transform.Right * drawnIn), grip);
        hand.Reach.Advance();
        goal.Position = Vector3.Lerp(onLedge, Vector3.Lerp(goal.Position, hand.Target, grip), hand.Reach.Value);
        goal.PositionWeight = _weightIK.Value;
    }

    private Vector3 OnLedge(Vector3 hand, float grip)
    {
        if (!_currentHorizontalHit.Collider.Exists() || grip == 0)
        {
            return hand;
        }

        hand.Y = float.Lerp(hand.Y, LedgeHeightAt(hand) + handIKOffset.Y, grip);
        var local = Transform.PointToLocal(hand);
        var depth = float.Lerp(local.Z, Transform.PointToLocal(_currentHorizontalHit.Point).Z + handIKOffset.Z, grip);
        return depth < NearestHand ? hand : Transform.PointToWorld(local with { Z = depth });
    }

    private float LedgeHeightAt(Vector3 hand)
    {
        var ledge = _currentHorizontalHit.Collider;
        for (var i = 0; i < TopProbes && _climbMask.Contains(ledge.Object.Layer); i++)
        {
            var from = hand + Vector3.Up + (Transform.Forward * ((TopProbeSpacing * i) - 1));
            if (_probe.FindTop(ledge, from, ProbeRadius, TopProbeLength, LevelTop, out var top))
            {
                return top.Point.Y;
            }
        }

        return hand.Y;
    }

    private void PlaceFoot(Limb foot, ref float delta)
    {
        var goal = _animator.Goal(foot);
        var from = Transform.PointToWorld(Transform.PointToLocal(goal.Position) with { Z = 0 });
        var hasWall = Probe.Sphere(from, ProbeRadius, Transform.Forward, out var wall, FootProbeLength, _footMask);
        delta = float.Lerp(delta, hasWall ? Transform.PointToLocal(wall.Point).Z - footOffset : 0, FootFollowShare);
        goal.Position += Transform.Forward * delta;
        var braced = 1 - _animator.GetFloat(ClimbParameters.HangWeight);
        goal.PositionWeight = braced * _animator.GetFloat(ClimbParameters.FootIK) * _weightIK.Value;
    }

    private sealed class Hand(Limb limb, string parameter, float inwards)
    {
        public Limb Limb => limb;

        public NameHash Parameter { get; } = parameter;

        public float Inwards => inwards;

        public FadingWeight Reach { get; } = new();

        public Vector3 Target { get; set; }
    }
}
