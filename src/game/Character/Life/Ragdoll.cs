using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Hands the bones from the animator to physics at death, and back at revival.</summary>
public sealed class Ragdoll : SceneComponent
{
    /// <summary>Tips the body forwards at death, in radians a second; balanced as it stands, it would only sink to its knees.</summary>
    public float toppleRate = 1.1f;

    private readonly List<Body> _ragdollRigidbodies = [];
    private readonly List<Collider> _ragdollColliders = [];
    private Health _health = null!;
    private Animator? _animator;

    public void ActivateRagdoll(bool state)
    {
        if (_animator is null)
        {
            return;
        }

        _animator.Enabled = !state;
        SetLimp(state);
    }

    protected override void OnCreate()
    {
        _health = Require<Health>();
        _animator = Get<Animator>();
        for (var bone = BodyBone.Hips; bone <= BodyBone.LeftHand; bone++)
        {
            var transform = _animator?.GetBone(bone);
            _ragdollRigidbodies.AddRange(transform?.GetAll<Body>() ?? []);
            _ragdollColliders.AddRange(transform?.GetAll<Collider>() ?? []);
        }

        SetLimp(false);
    }

    protected override void OnEnable() => _health.OnRagdoll += ActivateRagdoll;

    protected override void OnDisable() => _health.OnRagdoll -= ActivateRagdoll;

    private void SetLimp(bool limp)
    {
        foreach (var body in _ragdollRigidbodies)
        {
            body.IsKinematic = !limp;
            body.UsesGravity = limp;
            body.Velocity = limp ? Transform.Forward * toppleRate * (body.Transform.Position.Y - Transform.Position.Y) : default;
        }

        foreach (var collider in _ragdollColliders)
        {
            collider.Enabled = limp;
        }
    }
}
