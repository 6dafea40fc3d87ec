using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>The character's motor: it owns the velocity and carries out what the abilities decide, on the object's walker.</summary>
public sealed partial class Mover : SceneComponent, IMover, ICapsule
{
    public const string SpeedParameter = "Speed";
    public const string MotionSpeedParameter = "Motion Speed";

    private const float TerminalVelocity = 53;
    private const float TakeOffSpeed = 2;
    private const float GroundPush = -5;
    private const float MoveTimeout = 0.5f;
    private const float ShortWait = 0.5f;
    private const float SpeedTolerance = 0.1f;

    public float RotationSmoothTime = 0.12f;
    public float SpeedChangeRate = 10;
    public bool UseGravity = true;
    public float Gravity = -15;

    private float _speed;
    private float _animationBlend;
    private float _rotationVelocity;
    private bool _useRootMotion;
    private Animator? _animator;
    private bool _stopAndWait;
    private Routine? _wait;
    private Vector3 _velocity;
    private float _timeoutToResetVars;
    private AbilityScheduler? _abilityScheduler;

    /// <summary>While true the character stands and turns with the camera.</summary>
    public Reactive<bool> IsAimState { get; } = new();

    public bool StopAndWaitState => _stopAndWait;

    public Vector3 GetCurrentVelocity => _velocity;

    public void Move(Vector2 moveInput, float targetSpeed, bool sprint) => Move(moveInput, Heading.CameraRotation, targetSpeed, sprint);

    public void Move(Vector2 moveInput, Quaternion cameraRotation, float targetSpeed, bool sprint)
    {
        if (_stopAndWait)
        {
            return;
        }

        moveInput.Y = sprint ? 1 : moveInput.Y;
        var inputMagnitude = MathF.Min(moveInput.Length(), 1);
        ApproachSpeed(moveInput.IsTiny ? 0 : targetSpeed, inputMagnitude);

        var isAiming = IsAimState.Value;
        var horizontal = Vector3.Zero;
        if (isAiming || !moveInput.IsTiny)
        {
            var yaw = Heading.Of(cameraRotation) + (isAiming ? 0 : Heading.Of(moveInput));
            Heading.TurnTowards(Transform, yaw, ref _rotationVelocity, RotationSmoothTime);
            horizontal = Heading.Direction(yaw) * _speed;
        }

        _velocity = horizontal with { Y = _velocity.Y };
        if (!isAiming)
        {
            Animate(_animationBlend, inputMagnitude);
        }

        _timeoutToResetVars = MoveTimeout;
    }

    public void Move(Vector3 velocity) => _velocity = UseGravity ? velocity with { Y = _velocity.Y } : velocity;

    public void StopMovement()
    {
        _velocity = Vector3.Zero;
        _speed = 0;
        Animate(0, 0);
    }

    public void SetVelocity(Vector3 velocity) => _velocity = velocity;

    public Vector3 GetVelocity() => _velocity;

    public float GetGravity() => Gravity;

    public float GetSpeed() => _speed;

    public void EnableGravity() => UseGravity = true;

    public void DisableGravity() => UseGravity = false;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public Quaternion GetRotationFromDirection(Vector3 direction) => Quaternion.FromYaw(direction.Yaw);

    public void ApplyRootMotion(Vector3 multiplier, bool applyRotation = false) => _useRootMotion = true;

    public void StopRootMotion() => _useRootMotion = false;

    public Vector3 GetRelativeInput(Vector2 input) =>
        (Heading.CameraRotation * Vector3.Right * input.X) + ((Heading.CameraRotation * Vector3.Forward).Flat * input.Y);

    /// <summary>Holds the character still until <see cref="ResetWait"/>.</summary>
    public void Stop()
    {
        StopMovement();
        _stopAndWait = true;
    }

    public void ResetWait() => _stopAndWait = false;

    /// <summary>Holds the character still for half a second.</summary>
    public void StopAndWait()
    {
        Stop();
        _wait?.Stop();
        _wait = StartRoutine(WaitBriefly());
    }

    public void DeathEvent()
    {
        DisableGravity();
        StopMovement();
        DisableCollision();
        _useRootMotion = true;
    }

    /// <summary>Undoes <see cref="DeathEvent"/> and returns the character to its parent's origin.</summary>
    public void Resurrection()
    {
        ResetWait();
        SetLocalPosition(Vector3.Zero);
        EnableGravity();
        EnableCollision();
        StopRootMotion();
    }

    protected override void OnCreate()
    {
        _initialCapsuleHeight = Controller.Height;
        _initialCapsuleRadius = Controller.Radius;
        _abilityScheduler = Get<AbilityScheduler>();
    }

    protected override void OnFirstFrame() => _animator = Get<Animator>();

    protected override void OnFrame()
    {
        ApplyGravity();
        CheckGround();
        RestWhenUnasked();
        if (_useRootMotion || !Controller.Enabled)
        {
            return;
        }

        if (_stopAndWait || IsAimState.Value)
        {
            // Aiming, or held while a screen is open, the character stands where it is; one in the air still comes down. On a
            // ladder, a ledge or a wall, which hold it up, it stays put.
            if (UseGravity)
            {
                Fall();
            }

            return;
        }

        if (_abilityScheduler?.CombatCanChanged() == false)
        {
            // An attack roots the character to the spot. One that has lost its footing, at an edge or off something that gave
            // way beneath it, still comes down as if it had walked off, until its walker has set it down: the ground sphere
            // feels the ground a little before the feet reach it.
            var fall = _velocity.Y;
            StopMovement();
            if (UseGravity && !(Grounded && Controller.TouchedGround))
            {
                _velocity.Y = fall;
                Fall();
            }

            return;
        }

        Controller.Move(_velocity * Clock.Delta);
    }

    protected override void OnRootMotion()
    {
        if (!_useRootMotion || _animator is null)
        {
            return;
        }

        if (Controller.Enabled)
        {
            Controller.Move(_animator.RootMove);
        }
        else
        {
            _animator.ApplyRootMove();
        }

        Transform.Rotation *= _animator.RootTurn;
    }

    private void ApproachSpeed(float targetSpeed, float inputMagnitude)
    {
        var current = _velocity.Flat.Length();
        var wanted = targetSpeed * inputMagnitude;
        var share = Clock.Delta * SpeedChangeRate;
        _speed = MathF.Abs(current - targetSpeed) > SpeedTolerance ? MathF.Round(Scalar.Lerp(current, wanted, share), 3) : wanted;
        _animationBlend = Scalar.Lerp(_animationBlend, wanted, share);
    }

    private void Animate(float speed, float motionSpeed)
    {
        _animator?.SetFloat(SpeedParameter, speed);
        _animator?.SetFloat(MotionSpeedParameter, motionSpeed);
    }

    private void ApplyGravity()
    {
        if (Controller.TouchedGround && _velocity.Y < TakeOffSpeed)
        {
            _velocity.Y = GroundPush;
        }

        if (UseGravity && _velocity.Y < TerminalVelocity)
        {
            _velocity.Y += Gravity * Clock.Delta;
        }
    }

    private void Fall() => Controller.Move(Vector3.Up * (_velocity.Y * Clock.Delta));

    private void RestWhenUnasked()
    {
        if (_timeoutToResetVars > 0)
        {
            _timeoutToResetVars -= Clock.Delta;
            return;
        }

        _speed = 0;
        _animationBlend = 0;
        _timeoutToResetVars = 0;
        _animator?.SetFloat(SpeedParameter, 0);
    }

    private IEnumerator<Wait> WaitBriefly()
    {
        yield return Wait.Seconds(ShortWait);
        ResetWait();
    }
}
