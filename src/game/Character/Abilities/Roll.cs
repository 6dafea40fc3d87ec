/*
 * Carries the character along one fixed direction until the roll clip is nearly over, with a
 * lowered capsule. The roll event only sets _isRoll; ReadyToRun waits for the ground,
 * OnStartAbility fixes the direction, and OnStopAbility drops the request and restores the
 * capsule.
 */
namespace Norvik.Character;

/// <summary>Rolls the way the stick points, or straight ahead. A roll asked for in the air starts on landing.</summary>
public sealed class Roll : AbstractAbility
{
    private const string State = "Roll";
    private const float TurnPerFrame = 0.1f;
    private const float EndPhase = 0.95f;

    public float rollSpeed = 7;
    public float capsuleHeightOnRoll = 1;

    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private Vector3 _rollDirection = Vector3.Forward;
    private float _targetRotation;
    private bool _isRoll;

    public override bool ReadyToRun() => _isRoll && _mover.IsGrounded();

    public override void OnStartAbility()
    {
        SetAnimationState(State);
        _capsule.SetCapsuleSize(capsuleHeightOnRoll, _capsule.GetCapsuleRadius());
        // The stick is read once, relative to the camera, so later input cannot bend the roll.
        _targetRotation = _action.Move.IsTiny ? Transform.Forward.Yaw : Heading.OfCamera + Heading.Of(_action.Move);
        _rollDirection = Heading.Direction(_targetRotation);
    }

    public override void UpdateAbility()
    {
        _mover.Move(_rollDirection * rollSpeed);
        // Covers about a tenth of the remaining turn per update, while the movement takes the full
        // direction at once.
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.FromYaw(_targetRotation), TurnPerFrame);
        if (!_animator.IsFading() && _animator.CurrentState().NormalizedTime >= EndPhase)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility()
    {
        // Cleared at the end rather than at the start, so a press during a roll does not queue
        // another.
        _isRoll = false;
        _capsule.ResetCapsuleSize();
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        connections += _action.OnRollEvent.Subscribe(() => _isRoll = true);
    }
}
