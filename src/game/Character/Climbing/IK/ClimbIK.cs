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
    private const float TopProbeSpacing = 0.075f, TopProbeLength = 1.5f;

    /// <summary>A hand lies only on a top whose normal's y is above 0.75; the probe's bound is inclusive.</summary>
    private static readonly float LevelTop = MathF.BitIncrement(0.75f);
    private const float NearestHand = 0.2f;
    private const float FootProbeLength = 1, FootFollowShare = 0.1f;

    /// <summary>
    /// x: how far the hands may be drawn together; y: the wrist's height over the top; z: how far it lies beyond the face.
    /// </summary>
    public Vector3 handIKOffset = new(0.2f, 0, 0);

    /// <summary>How far ahead the clips expect the wall; the feet are moved by what the real one differs.</summary>
    public float footOffset = 0.4f;

    public bool applyIK = true;

    /// <summary>How the hands on the ledge are turned, in the character's frame.</summary>
    public Quaternion handIKRotation = Quaternion.Identity;

    private readonly LedgeProbe _probe = new();
    private readonly FadingWeight _weightIK = new();
    private Animator _animator = null!;
    private LayerSet _climbMask;
    private LayerSet _footMask;
    private Hit _currentHorizontalHit;
    private Hand _leftHand = null!;
    private Hand _rightHand = null!;

    // In the character's frame: x right, z forward.
    private Transform _effectors = null!;
    private Transform _rightFootEffector = null!;
    private Transform _leftFootEffector = null!;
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
        _leftHand.Target.Position = position;
        SetLeftHandIKTarget(true);
    }

    public void SetRightHandJumpEffector(Vector3 position)
    {
        _rightHand.Target.Position = position;
        SetRightHandIKTarget(true);
    }

    public void SetLeftHandIKTarget(bool on) => _leftHand.Reach.FadeTo(on ? 1 : 0, ReachSeconds);

    public void SetRightHandIKTarget(bool on) => _rightHand.Reach.FadeTo(on ? 1 : 0, ReachSeconds);

    public void StopReaching()
    {
        SetLeftHandIKTarget(false);
        SetRightHandIKTarget(false);
    }

    protected override void OnCreate()
    {
        _animator = Require<Animator>();
        _effectors = Child(Transform, "Climb IK Effectos");
        _leftHand = new(Limb.LeftHand, ClimbParameters.LeftHand, inwards: 1)
        {
            OnLedge = Child(_effectors, "Left Hand IK - Effector"),
            Reaching = Child(_effectors, "Left Hand IK For Climb Jump - Effector"),
            Final = Child(_effectors, "Current Left Hand IK"),
            Target = new SceneObject("LH Jump IK Target").Transform,
        };
        _rightHand = new(Limb.RightHand, ClimbParameters.RightHand, inwards: -1)
        {
            OnLedge = Child(_effectors, "Right Hand IK - Effector"),
            Reaching = Child(_effectors, "Right Hand IK For Climb Jump - Effector"),
            Final = Child(_effectors, "Current Right Hand IK"),
            Target = new SceneObject("RH Jump IK Target").Transform,
        };
        _rightFootEffector = Child(_effectors, "Right Foot IK Effector");
        _leftFootEffector = Child(_effectors, "Left Foot IK Effector");

        static Transform Child(Transform parent, string name) => parent.Object.AddChild(name).Transform;
    }

    protected override void OnDestroy()
    {
        _leftHand.Target.Object.Destroy();
        _rightHand.Target.Object.Destroy();
    }

    protected override void OnIKPass()
    {
        _weightIK.Advance();

        // At rest the goals are left alone, for ladders and tools set them in the same pass.
        if (applyIK && _weightIK.Value > 0)
        {
            PlaceHand(_rightHand);
            PlaceHand(_leftHand);
            PlaceFoot(Limb.RightFoot, _rightFootEffector, ref _rightFootDelta);
            PlaceFoot(Limb.LeftFoot, _leftFootEffector, ref _leftFootDelta);
        }
    }

    private void PlaceHand(Hand hand)
    {
        var goal = _animator.Goal(hand.Limb);
        var animated = goal.Position;
        var grip = Scalar.Clamp01(_animator.GetFloat(hand.Parameter));
        PlaceOnLedge(hand.OnLedge, animated, hand.Inwards, grip);
        hand.Reaching.Position = Vector3.Lerp(animated, hand.Target.Position, grip);
        hand.Reach.Advance();
        hand.Final.Position = Vector3.Lerp(hand.OnLedge.Position, hand.Reaching.Position, hand.Reach.Value);
        goal.Position = hand.Final.Position;
        goal.PositionWeight = _weightIK.Value;
    }

    private void PlaceOnLedge(Transform effector, Vector3 animated, float inwards, float grip)
    {
        effector.Position = animated;
        effector.LocalPosition += Vector3.Right * inwards * handIKOffset.X * (1 - _animator.GetFloat(ClimbParameters.HandHorOffset));
        effector.LocalRotation = handIKRotation;
        if (!_currentHorizontalHit.Collider.Exists() || grip == 0)
        {
            return;
        }

        var hand = effector.Position;
        hand.Y = float.Lerp(hand.Y, LedgeHeightAt(hand) + handIKOffset.Y, grip);
        effector.Position = hand;
        var local = effector.LocalPosition;
        var depth = float.Lerp(local.Z, _effectors.PointToLocal(_currentHorizontalHit.Point).Z + handIKOffset.Z, grip);
        if (depth >= NearestHand)
        {
            effector.LocalPosition = local with { Z = depth };
        }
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

    private void PlaceFoot(Limb foot, Transform effector, ref float delta)
    {
        var goal = _animator.Goal(foot);
        effector.Position = goal.Position;
        effector.LocalPosition = effector.LocalPosition with { Z = 0 };
        var hasWall = Probe.Sphere(effector.Position, ProbeRadius, Transform.Forward, out var wall, FootProbeLength, _footMask);
        delta = float.Lerp(delta, hasWall ? _effectors.PointToLocal(wall.Point).Z - footOffset : 0, FootFollowShare);
        effector.Position = goal.Position;
        effector.LocalPosition += Vector3.Forward * delta;
        goal.Position = effector.Position;
        var braced = 1 - _animator.GetFloat(ClimbParameters.HangWeight);
        goal.PositionWeight = braced * _animator.GetFloat(ClimbParameters.FootIK) * _weightIK.Value;
    }

    // The three effectors of a hand: on the ledge, reaching for another, and the blend of the two that the goal is given.
    private sealed class Hand(Limb limb, string parameter, float inwards)
    {
        public Limb Limb => limb;

        public NameHash Parameter { get; } = parameter;

        public float Inwards => inwards;

        public FadingWeight Reach { get; } = new();

        public required Transform OnLedge { get; init; }

        public required Transform Reaching { get; init; }

        public required Transform Final { get; init; }

        /// <summary>At the scene's root, for the ledge that the hand reaches for need not be where the character goes.</summary>
        public required Transform Target { get; init; }
    }
}
