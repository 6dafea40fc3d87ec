using Ventra.Animation;
using Ventra.Cameras;
using Ventra.Effects;

namespace Norvik.Character;

/// <summary>How a gun looks in use: carried in both hands, raised along a closer view while aiming, and flashing when fired.</summary>
public sealed class GunHandling : ConnectableBehaviour
{
    public const string CarryParameter = "Carry";

    private const float RaiseSeconds = 0.2f;

    /// <summary>Enabled while the player aims.</summary>
    public Viewpoint aimView = null!;

    /// <summary>From the hand, along the barrel.</summary>
    public float barrelLength;

    public List<ParticleEffect> muzzleEffects = [];

    private Animator animator = null!;
    private AbilityScheduler scheduler = null!;
    private PlayerBody body = null!;
    private float raised;

    private bool HoldsGun => body.currentWeapon.Value is ToolItemConfig { data.toolType: ToolType.Gun };

    /// <summary>The shot's clip calls it by name.</summary>
    public void OnShot()
    {
        var hand = body.rightHandSpawnPoint;
        foreach (var effect in muzzleEffects)
            effect.Burst(hand.Position + hand.Up * barrelLength, hand.Up);
    }

    protected override void OnFirstFrame()
    {
        animator = Require<Animator>();
        scheduler = Require<AbilityScheduler>();
        body = GetInParents<PlayerBody>()!;
        connections += body.mover.IsAimState.Subscribe(isAiming =>
        {
            aimView.Enabled = isAiming;

            // The motor leaves the gait alone while aiming, so legs that were running would run on the spot.
            if (isAiming && body.mover.IsGrounded())
                body.mover.StopMovement();
        });
    }

    protected override void OnFrame() => animator.SetBool(CarryParameter, HoldsGun && scheduler.CurrentAbility is Locomotion);

    protected override void OnAfterFrame()
    {
        raised = Scalar.MoveTowards(raised, body.mover.IsAimState.Value ? 1 : 0, Clock.Delta / RaiseSeconds);
        if (raised == 0 || !animator.Enabled || animator.GetBone(BodyBone.Spine) is not { } spine)
            return;

        float pitch = Scalar.DeltaAngle(0, body.cameraTarget.Rotation.Angles.X);
        spine.Rotation = Quaternion.About(Transform.Right, pitch * raised) * spine.Rotation;
    }
}
