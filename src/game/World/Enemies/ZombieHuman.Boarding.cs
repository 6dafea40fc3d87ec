using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.World.Enemies;

// Jumping onto the train, hanging on its walls, and coming down again.
public partial class ZombieHuman : IAttachableToWall
{
    /// <summary>The tag of a climb point: a trigger whose top is the deck's and whose object faces onto the deck.</summary>
    public const string ClimbPointTag = "JumpTrigger";

    /// <summary>The tag of a trigger with a <see cref="WallPosition"/>.</summary>
    public const string WallTag = "WallTrigger";

    public const string CLIMB_CLIP = "Mutant Jumping";
    public const float ClimbClipSpeed = 2.5f;
    public const string ClimbState = "Jump", HangState = "Hanging Idle", IdleState = "Idle";

    private const float Fade = 0.1f;
    private const float JumpClearance = 0.05f, LowestJump = 0.1f, JumpTurn = 0.2f;

    /// <summary>The rise to the deck adds to the arc, so this much of it brings the peak to about the jump's height.</summary>
    private const float ArcShare = 0.6f;

    /// <summary>Above the deck. What reaches this high cannot be jumped over.</summary>
    private const float BarrierHeight = 1.2f;

    /// <summary>From the player to the middle of a tile that the train is still on.</summary>
    private const float NearbyTile = 200;

    private const float LongestFall = 10, FallSeconds = 0.45f;

    private static readonly int hashClimb = Animator.Hash(ClimbState);
    private static readonly int hashWallHang = Animator.Hash(HangState);

    /// <summary>Landing on one of these ends a ride.</summary>
    public LayerSet tileLayer;

    /// <summary>The zone just ahead of it that meets climb points and walls.</summary>
    public TriggerZone? jumpTriggerZone;

    /// <summary>The seconds of a jump when the controller lacks its clip.</summary>
    public float climbDuration = 1.2f;

    public float climbCooldown = 2;
    public float climbForwardOffset = 2;
    public float climbTargetHeightOffset = 0.2f;

    private float lastClimbTime = LongAgo;
    private Transform? climbTarget;
    private WallPosition? wallTarget;
    private Tween? climbSeq;
    private Transform? lastParent;

    public bool isClimbing { get; private set; }

    /// <summary>From the end of a jump or the start of a hang until it lands on a tile.</summary>
    public bool isOnTrain { get; private set; }

    public bool IsHanging => wallTarget is not null;

    Transform IAttachableToWall.transform => Transform;

    public void Climb()
    {
        if (Clock.Time - lastClimbTime < climbCooldown)
            return;

        isClimbing = true;
        lastClimbTime = Clock.Time;
        LeaveGround(hashClimb);
        Transform.SetParent(climbTarget);

        float seconds = animator.Controller?.FindClip(CLIMB_CLIP)?.Length / ClimbClipSpeed ?? climbDuration;
        var (start, end) = (Transform.Position, CalculateClimbTargetPosition(climbTarget));
        float height = MathF.Max(end.Y - start.Y + JumpClearance, LowestJump);
        climbSeq = Tween.Run(seconds, Fly).Eased(Ease.InOutSine).For(this).Then(() =>
        {
            (isClimbing, climbTarget, isOnTrain) = (false, null, true);
            animator.SetFloat(hashState, Running);
        });

        void Fly(float share)
        {
            Transform.Position = Vector3.Lerp(start, end, share) + Vector3.Up * (ArcShare * 4 * height * share * (1 - share));
            if ((end - Transform.Position).Flat is { IsTiny: false } way)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Facing(way), JumpTurn);
        }
    }

    /// <summary>Where a jump from here, straight ahead, would land on top of a platform.</summary>
    public Vector3 CalculateClimbTargetPosition(Transform? platform)
    {
        if (platform is null)
            return Transform.Position;

        float top = platform.Get<Collider>()?.Bounds.Max.Y ?? platform.Position.Y + platform.LocalScale.Y / 2;
        return Transform.Position with { Y = top + climbTargetHeightOffset } + Transform.Forward * climbForwardOffset;
    }

    public void AttachToWall(WallPosition wall)
    {
        wallTarget = wall;
        StopClimbing();
        isOnTrain = true;
        LeaveGround(hashWallHang);
        wall.Attach(this);
    }

    void IAttachableToWall.OnAttach() => lastParent = Transform.Parent;

    void IAttachableToWall.OnUnatach()
    {
        // After a long ride the tile that it came from is far behind, and about to be taken away with all that is on it.
        if (lastParent.Exists() && lastParent.Object.IsActive && Straggler.IsPlayerWithin(NearbyTile, lastParent))
            Transform.SetParent(lastParent);

        wallTarget = null;
        animator.CrossFade(IdleState, Fade);
    }

    public override void OnImpact(Collider other)
    {
        if (IsHanging)
            return;

        if (tileLayer.Contains(other.Object.Layer))
        {
            LandOn(other);
            isOnTrain = false;
        }
        else
        {
            base.OnImpact(other);
        }
    }

    protected override void OnDamageRecived() => wallTarget?.Unattach(this);

    /// <summary>One that is killed in the air falls to what is below it.</summary>
    protected override void Die()
    {
        StopClimbing();
        base.Die();
        var feet = Transform.Position + Vector3.Up * JumpClearance;
        if (!Probe.Ray(feet, Vector3.Down, out var floor, LongestFall, groundLayer | platformLayer))
            return;

        OnImpact(floor.Collider);
        Transform.TweenLocalY(Transform.LocalPosition.Y + floor.Point.Y - Transform.Position.Y, FallSeconds).Eased(Ease.InQuad);
    }

    private void Meet(Collider other)
    {
        if (isDead || IsHanging)
            return;

        if (other.Object.Tag == ClimbPointTag && !isClimbing && Clock.Time - lastClimbTime >= climbCooldown && IsOpen(other))
        {
            // It mostly runs up alongside, and a jump straight ahead would then come down beside the car.
            Transform.Rotation = other.Transform.Rotation;
            climbTarget = other.Transform;
            Climb();
        }
        else if (other.Object.Tag == WallTag && !isOnTrain && other.Get<WallPosition>() is { CanHold: true } wall)
        {
            AttachToWall(wall);
        }
    }

    private bool IsOpen(Collider climbPoint)
    {
        var from = Transform.Position with { Y = climbPoint.Bounds.Max.Y + BarrierHeight };
        return !Probe.Ray(from, climbPoint.Transform.Forward, out _, climbForwardOffset, platformLayer, Triggers.Ignore);
    }

    private void LeaveGround(int state)
    {
        rb.IsKinematic = true;
        isAttack = false;
        animator.ClearTrigger(hashAttack);
        animator.CrossFade(state, Fade);
    }

    private void StopClimbing()
    {
        isClimbing = false;
        climbSeq?.Kill();
    }
}
