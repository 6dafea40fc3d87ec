/*
 * ReadyToRun probes for a wall and, once it finds a top with room on it, leaves the hit in
 * _targetHit. UpdateAbility turns that hit into the place to which the animation's root is
 * matched, so a climb has to follow a successful ReadyToRun. OnStartAbility hands the body to root
 * motion with collision and gravity off, and OnStopAbility puts both back. The climb ends itself
 * when the state's phase passes EndPhase.
 */
using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Pulls a character who jumps against a low wall up onto its top, steering the animation's root there.</summary>
public sealed class ShortClimb : AbstractAbility
{
    private const float MatchStart = 0.15f, MatchEnd = 0.42f;
    private const float EndPhase = 0.95f;
    private const float DebugSeconds = 3;
    private const float Lift = 0.05f;

    public LayerSet shortClimbMask;

    /// <summary>The radius of the check that something is near, and the reach of the probe for the wall's face.</summary>
    public float overlapRadius = 0.75f;

    public float capsuleCastRadius = 0.2f;

    /// <summary>The top of the probe for the wall's face, above the feet.</summary>
    public float capsuleCastHeight = 1;

    public float minClimbHeight = 0.5f;
    public float maxClimbHeight = 1.5f;
    public string shortClimbAnimState = "Short Climb";

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private CastDebug? _debug;

    // The top of the wall, with the normal of its face, made level.
    private Hit _targetHit;
    /// <summary>
    /// Set when the match is requested, so that a match that finishes before the clip does is not
    /// requested again.
    /// </summary>
    private bool _hasMatchTarget;

    public override bool ReadyToRun() => !_mover.IsGrounded() && HasShortClimb();

    public override void OnStartAbility()
    {
        _capsule.DisableCollision();
        _mover.DisableGravity();
        _mover.ApplyRootMotion(Vector3.One);
        _mover.StopMovement();
        _animator.CrossFade(shortClimbAnimState, 0.1f);
        _hasMatchTarget = false;
    }

    public override void UpdateAbility()
    {
        var current = _animator.CurrentState();
        // Until the fade is over the current state may still be the previous one, whose phase must
        // neither start the match nor end the climb.
        if (_animator.IsFading() || !current.IsNamed(shortClimbAnimState))
        {
            return;
        }

        if (!_animator.IsMatching && !_hasMatchTarget)
        {
            // The normal points out of the wall, so subtracting it moves the target inwards. With
            // a capsule radius of 0.3 the root goes 0.3 in from the hit and 0.05 above it.
            var onTop = _targetHit.Point - (_targetHit.Normal * _capsule.GetCapsuleRadius()) + (Vector3.Up * Lift);
            _animator.Match(new TargetMatch(null, onTop, Quaternion.Identity, Vector3.One, 0, MatchStart, MatchEnd));
            _hasMatchTarget = true;
            float height = _capsule.GetCapsuleHeight(), radius = _capsule.GetCapsuleRadius();
            _debug?.DrawCapsule(onTop + Vector3.Up * radius, onTop + Vector3.Up * (height - radius), radius, Colour.Yellow, DebugSeconds);
            _debug?.DrawLabel("Short Climb: target position", _targetHit.Point + Vector3.Up, Colour.Yellow, DebugSeconds);
        }

        if (Scalar.Clamp01(current.Phase) > EndPhase)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility()
    {
        _capsule.EnableCollision();
        _mover.EnableGravity();
        _mover.StopRootMotion();
        _mover.StopMovement();
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
        _debug = Get<CastDebug>();
    }

    /// <summary>
    /// Writes _targetHit before the last two checks, so the hit is fit for a climb only when this
    /// returns true.
    /// </summary>
    private bool HasShortClimb()
    {
        var feet = Transform.Position;
        var forward = Transform.Forward;
        if (!Overlap.AnyInSphere(feet + Vector3.Up * overlapRadius, overlapRadius, shortClimbMask, Triggers.Count))
        {
            return false;
        }

        // These are the centres of the capsule's end spheres. By default they lie 0.7 and 0.8
        // above the feet, so with the radius of 0.2 the sweep covers heights from 0.5 to 1, and a
        // wall lower than minClimbHeight is not met.
        var low = feet + Vector3.Up * (minClimbHeight + capsuleCastRadius);
        var high = feet + Vector3.Up * (capsuleCastHeight - capsuleCastRadius);
        if (!Probe.Capsule(low, high, capsuleCastRadius, forward, out var face, overlapRadius, shortClimbMask, Triggers.Count))
        {
            return false;
        }

        // The sphere's underside starts at maxClimbHeight and sinks to minClimbHeight. By default
        // its centre goes from 1.7 to 0.7 above the feet, which finds tops between 0.5 and 1.5.
        var above = face.Point with { Y = feet.Y + maxClimbHeight + capsuleCastRadius };
        if (!Probe.Sphere(above, capsuleCastRadius, Vector3.Down, out var top, maxClimbHeight - minClimbHeight, shortClimbMask, Triggers.Count))
        {
            return false;
        }

        // The normal comes from the face because that of a level top points straight up and would
        // give no way inwards.
        _targetHit = top with { Normal = face.Normal.Flat.Normalized };
        _debug?.DrawSphere(top.Point, 0.1f, Colour.Red, DebugSeconds);

        float height = _capsule.GetCapsuleHeight(), radius = _capsule.GetCapsuleRadius();
        // Lifted by a hair, for a box that rests on the top would touch it.
        var room = new Vector3(radius, height / 2, radius);
        if (Overlap.AnyInBox(top.Point + Vector3.Up * ((height / 2) + Lift), room, Quaternion.Identity, shortClimbMask, Triggers.Ignore))
        {
            return false;
        }

        // The box is centred on the hit and reaches only one capsule radius ahead. This probe, at
        // half the body's height, looks up to 0.4 ahead by default and turns down a wall that goes
        // on rising behind its edge.
        var head = top.Point + Vector3.Up * (height / 2);
        if (Probe.Sphere(head, capsuleCastRadius, forward, out var blocked, capsuleCastRadius, shortClimbMask))
        {
            _debug?.DrawSphere(blocked.Point, capsuleCastRadius, new Colour(1, 0, 1), DebugSeconds);
            return false;
        }

        return true;
    }
}
