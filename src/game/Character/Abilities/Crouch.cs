/*
 * Lowers the capsule for as long as the crouch lasts and moves the character at its own speed. The
 * same ceiling test starts the ability and holds it open, so letting go of the button under a low
 * roof does not stand the character up into it. Leaving the ground ends it as well.
 */
namespace Norvik.Character;

/// <summary>Walks bent while the crouch button is held or a ceiling is too low to stand under.</summary>
public sealed class Crouch : AbstractAbility
{
    private const string State = "Crouch";
    private const float FadeIn = 0.25f;

    public LayerSet obstaclesMask;
    public float capsuleHeightOnCrouch = 1;
    public float speed = 3;

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private float _defaultCapsuleHeight;
    private float _defaultCapsuleRadius;

    private bool IsForced =>
        Ceiling.IsOver(Transform.Position, _defaultCapsuleRadius, _defaultCapsuleHeight, capsuleHeightOnCrouch, obstaclesMask);

    public override bool ReadyToRun() => IsForced || (_mover.IsGrounded() && _action.Crouch);

    public override void OnStartAbility()
    {
        _capsule.SetCapsuleSize(capsuleHeightOnCrouch, _capsule.GetCapsuleRadius());
        _mover.Move(new Vector3(0, 0.5f, 0));
        SetAnimationState(State, FadeIn);
    }

    public override void UpdateAbility()
    {
        if (!_mover.IsGrounded())
        {
            // Clears the held input too, so that it does not start another crouch on landing.
            _action.CrouchInput(false);
            StopAbility();
        }

        _mover.Move(_action.Move, speed, sprint: false);
        // The ability may have been stopped just above; the running test keeps it from being
        // stopped twice.
        if (IsAbilityRunning && !_action.Crouch && !IsForced)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility() => _capsule.ResetCapsuleSize();

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
        // Measured at creation, before a crouch changes the capsule, as the ceiling test needs the
        // standing size.
        _defaultCapsuleHeight = _capsule.GetCapsuleHeight();
        _defaultCapsuleRadius = _capsule.GetCapsuleRadius();
    }
}
