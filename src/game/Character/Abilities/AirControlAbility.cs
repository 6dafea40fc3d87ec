using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Jumps, steers in the air at the speed of the take-off, lands, and deals the damage of a long fall.</summary>
public sealed class AirControlAbility : AbstractAbility
{
    private const float SteeringStick = 0.1f;
    private const float SlowFade = 0.25f;
    private const float LandingFade = 0.02f;
    private const float LandingHeight = 0.5f;
    private const float FeltLandingSpeed = 3;
    private const float DamageAtKillHeight = 200;

    public string animJumpState = "Air.Jump";
    public string animFallState = "Air.Falling";
    public string animLandState = "Air.Land";
    public string animHardLandState = "Air.Hard Land";
    public float jumpHeight = 1.2f;

    /// <summary>The smoothing time of a turn in the air, in seconds.</summary>
    public float airControl = 0.5f;
    public float heightForHardLand = 3;
    public float heightForKillOnLand = 7;

    private IMover _mover = null!;
    private IDamage? _damage;
    private float _startSpeed;
    private float _angleVel;
    private float _highestPosition;
    private bool _hardLanding;
    private bool _isJump;
    private bool _inAir;

    /// <summary>Raised at a hard landing, and at an ordinary one that is fast enough to be heard.</summary>
    public Signal OnLanded { get; } = new();

    public override bool ReadyToRun() => !_mover.IsGrounded() || _isJump;

    public override void OnStartAbility()
    {
        if (_isJump && _mover.IsGrounded())
        {
            Jump();
        }
        else
        {
            SetAnimationState(animFallState, SlowFade);
        }

        _startSpeed = _mover.GetSpeed();
        _highestPosition = Transform.Position.Y;
        _hardLanding = false;
    }

    public override void UpdateAbility()
    {
        if (_hardLanding)
        {
            if (_mover.IsGrounded())
            {
                RecoverFromHardLanding();
                return;
            }

            // What it landed on has gone from under it, an enemy that died or walked away: it falls on from here, and this fall
            // is counted afresh.
            _hardLanding = false;
            _mover.StopRootMotion();
            _highestPosition = Transform.Position.Y;
        }

        var fall = _highestPosition - Transform.Position.Y;
        if (!_mover.IsGrounded())
        {
            AnimateFlight();
        }
        else if (fall >= heightForHardLand)
        {
            LandHard(fall);
            return;
        }
        else
        {
            StopAbility();
        }

        _highestPosition = MathF.Max(_highestPosition, Transform.Position.Y);
        Steer();
    }

    public override void OnStopAbility()
    {
        if (_mover.IsGrounded() && !_hardLanding && _mover.GetVelocity().Y < -FeltLandingSpeed)
        {
            OnLanded.Invoke();
        }

        _hardLanding = false;
        _inAir = false;
        _isJump = false;
        _highestPosition = 0;
        _mover.StopRootMotion();
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _damage = Get<IDamage>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // A jump restores the full capsule, which under a low roof would force the character through it.
        var motor = Get<Mover>();
        var scheduler = Get<AbilityScheduler>();
        connections += _action.OnJumpEvent.Subscribe(() =>
        {
            // On a ledge or a ladder the press means something else, and must not be saved up for the top.
            var isTaken = scheduler?.CurrentAbility?.AbilityPriority > AbilityPriority;
            _isJump |= !isTaken && (motor?.HasRoomToStand ?? true);
        });
    }

    private void Jump()
    {
        _isJump = false;
        _inAir = true;
        _mover.SetVelocity(_mover.GetVelocity() with { Y = MathF.Sqrt(-2 * jumpHeight * _mover.GetGravity()) });
        SetAnimationState(animJumpState);
    }

    private void AnimateFlight()
    {
        // The landing pose waits for the way down; a take-off is as near the ground as a landing is.
        var isLanding = _mover.GetVelocity().Y <= 0 && Probe.Ray(Transform.Position, Vector3.Down, out _, LandingHeight);
        if (_inAir && isLanding)
        {
            _inAir = false;
            SetAnimationState(animLandState, LandingFade);
        }
        else if (!_inAir && !_isJump && !isLanding)
        {
            _inAir = true;
            SetAnimationState(animFallState);
            _startSpeed = _mover.GetSpeed();
        }
    }

    private void LandHard(float fall)
    {
        _hardLanding = true;
        SetAnimationState(animHardLandState, LandingFade);
        OnLanded.Invoke();
        _inAir = false;
        _damage?.Damage((int)((fall - heightForHardLand) / (heightForKillOnLand - heightForHardLand) * DamageAtKillHeight));
    }

    private void RecoverFromHardLanding()
    {
        _mover.ApplyRootMotion(Vector3.One, applyRotation: false);
        if (HasFinishedAnimation(animHardLandState))
        {
            StopAbility();
        }
    }

    private void Steer()
    {
        var steers = _action.Move.Length() > SteeringStick;
        var stick = steers ? _action.Move.Normalized : _action.Move;
        _mover.Move(stick, _startSpeed, _action.Sprint);
        if (steers)
        {
            Heading.TurnTowards(Transform, Heading.OfCamera + Heading.Of(stick), ref _angleVel, airControl);
        }
    }
}
