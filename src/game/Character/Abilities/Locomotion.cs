namespace Norvik.Character;

/// <summary>Walks and sprints. It never ends by itself, so whatever takes over on the ground needs a higher priority.</summary>
public sealed class Locomotion : AbstractAbility
{
    private const float FadeIn = 0.25f;
    private const float RestingStick = 0.05f;

    public float walkSpeed = 2;
    public float sprintSpeed = 5.3f;
    public MovementStyle movementByKey = MovementStyle.Walk;
    public string groundedAnimBlendState = "Grounded";

    /// <summary>With <see cref="MovementStyle.HoldToSprint"/>: the share of the sprint speed that a full stick gives.</summary>
    public float syncCoef = 1;

    private IMover _mover = null!;
    private float _speedCoef;

    public override bool ReadyToRun() => _mover.IsGrounded();

    public override void OnStartAbility()
    {
        _speedCoef = sprintSpeed / walkSpeed * syncCoef;
        SetAnimationState(groundedAnimBlendState, FadeIn);
        if (_action.Move.Length() < RestingStick)
        {
            _animator.SetFloat(Mover.SpeedParameter, 0);
        }
    }

    public override void UpdateAbility()
    {
        var speed = movementByKey switch
        {
            MovementStyle.Walk => walkSpeed,
            MovementStyle.Sprint => sprintSpeed,
            MovementStyle.HoldToSprint => _action.Sprint ? sprintSpeed : walkSpeed * MathF.Min(_action.Move.Length(), 1) * _speedCoef,
            _ => 0,
        };
        _mover.Move(_action.Move, speed, _action.Sprint);
    }

    protected override void OnCreate() => _mover = Require<IMover>();
}
