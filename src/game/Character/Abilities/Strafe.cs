namespace Norvik.Character;

/// <summary>Steps in any direction while facing the way the camera looks, at up to a metre a second.</summary>
public sealed class Strafe : AbstractAbility
{
    private const float BlendDamping = 0.1f;

    /// <summary>Has no effect on the speed, which is the stick's length.</summary>
    public float strafeWalkSpeed = 2;
    public string strafeAnimState = "Strafe";
    public string horizontalAnimFloat = "Horizontal";
    public string verticalAnimFloat = "Vertical";

    private IMover _mover = null!;

    public override bool ReadyToRun() => _mover.IsGrounded();

    public override void OnStartAbility() => SetAnimationState(strafeAnimState);

    public override void UpdateAbility()
    {
        var stick = _action.Move;
        _mover.Move(stick, MathF.Min(stick.Length(), 1), sprint: false);
        Transform.Rotation = Quaternion.FromYaw(Heading.OfCamera);
        _animator.DampFloat(horizontalAnimFloat, stick.X, BlendDamping);
        _animator.DampFloat(verticalAnimFloat, stick.Y, BlendDamping);
        if (!_mover.IsGrounded())
        {
            StopAbility();
        }
    }

    protected override void OnCreate() => _mover = Require<IMover>();
}
