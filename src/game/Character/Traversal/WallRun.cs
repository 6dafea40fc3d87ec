using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Runs a rising character along a marked wall, without gravity, until the animation of the run ends.</summary>
public sealed class WallRun : AbstractAbility
{
    private const float RisingSpeed = 1;
    private const float AwayFromWall = 0.5f, AlongTheRun = 0.1f;
    private const float EndPhase = 0.95f;

    // The ankle's height over the sole, and how long a foot takes to come down on the wall or leave it.
    private const float AnkleOffWall = 0.07f, StrikeSeconds = 0.06f;

    public LayerSet wallRunMask;
    public float wallRunSpeed = 5;

    /// <summary>The time to take to the wall's line.</summary>
    public float smoothnessTime = 0.1f;

    public float offsetFromWall = 0.3f;
    public string wallRunAnimState = "Wall Run";
    public string mirrorBoolParameter = "Mirror";

    private readonly List<Collider> _found = [];
    private IMover _mover = null!;
    private ICapsule _capsule = null!;
    private WallRunTrigger? _wall;
    private Vector3 _startPos;
    private Vector3 _targetPos;
    private Quaternion _startRot;
    private Quaternion _targetRot;
    private float _weight;
    private float _step;
    private readonly float[] _footAlong = new float[2];
    private readonly float[] _footPlanted = new float[2];

    public override bool ReadyToRun() => !_mover.IsGrounded() && _mover.GetVelocity().Y > RisingSpeed && FoundWall();

    public override void OnStartAbility()
    {
        var wall = _wall!;
        _weight = 0;
        _step = 1 / smoothnessTime;
        Array.Fill(_footAlong, float.NegativeInfinity);
        Array.Clear(_footPlanted);
        (_startPos, _startRot) = (Transform.Position, Transform.Rotation);
        _targetPos = (wall.wallContact.Position + (wall.wallContact.Forward * offsetFromWall)) with { Y = _startPos.Y };
        _targetRot = Quaternion.Facing(wall.WallMoveDirection);
        _mover.DisableGravity();
        _animator.CrossFade(wallRunAnimState, 0.1f);
        _animator.SetBool(mirrorBoolParameter, wall.isRightMove);
    }

    public override void UpdateAbility()
    {
        var wall = _wall!;
        _mover.Move(wall.WallMoveDirection * wallRunSpeed);
        if (!Scalar.Approximately(_weight, 1))
        {
            _weight = Scalar.MoveTowards(_weight, 1, _step * Clock.Delta);
            _mover.SetPosition(Vector3.Lerp(_startPos, _targetPos, _weight));
            Transform.Rotation = Quaternion.Slerp(_startRot, _targetRot, _weight);
            return;
        }

        if (!_animator.IsFading() && Scalar.Clamp01(_animator.CurrentState().Phase) > EndPhase)
        {
            StopAbility();
        }
    }

    public override void OnStopAbility() => _mover.EnableGravity();

    // The clip only leans the gait towards the wall, as far as a wall anywhere would allow. A foot that pushes back, as one
    // does on what it stands on, is set on this wall; the other swings as the clip has it.
    protected override void OnIKPass()
    {
        if (!IsAbilityRunning || _wall is null)
        {
            return;
        }

        var (contact, outwards) = (_wall.wallContact.Position, _wall.wallContact.Forward);
        for (int foot = 0; foot < 2; foot++)
        {
            var goal = _animator.Goal(foot == 0 ? Limb.LeftFoot : Limb.RightFoot);
            float along = Vector3.Dot(goal.Position - Transform.Position, Transform.Forward);
            float planted = along < _footAlong[foot] ? 1 : 0;
            _footAlong[foot] = along;
            _footPlanted[foot] = Scalar.MoveTowards(_footPlanted[foot], planted, Clock.Delta / StrikeSeconds);
            goal.Position -= outwards * (Vector3.Dot(goal.Position - contact, outwards) - AnkleOffWall);
            goal.PositionWeight = _weight * _footPlanted[foot];
        }
    }

    protected override void OnCreate()
    {
        _mover = Require<IMover>();
        _capsule = Require<ICapsule>();
    }

    private bool FoundWall()
    {
        float radius = _capsule.GetCapsuleRadius();
        var feet = Transform.Position;
        var low = feet + (Vector3.Up * radius);
        var high = feet + (Vector3.Up * (_capsule.GetCapsuleHeight() - radius));
        Overlap.Capsule(low, high, radius, _found, wallRunMask, Triggers.Count);
        var forward = Transform.Forward;
        foreach (var collider in _found)
        {
            _wall = collider.Get<WallRunTrigger>();
            if (_wall is not null
                && Vector3.Dot(_wall.wallContact.Forward, forward) < AwayFromWall
                && Vector3.Dot(_wall.WallMoveDirection, forward) > AlongTheRun)
            {
                return true;
            }
        }

        return false;
    }
}
