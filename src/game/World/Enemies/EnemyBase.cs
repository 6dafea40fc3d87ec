using Ferrow.Audio;
using Ventra.Animation;
using Ventra.Audio;
using Ventra.Physics;

namespace Norvik.World.Enemies;

/// <summary>A creature that patrols until it notices the player, attacks, and can be tapped to be attacked. It dies once.</summary>
public abstract partial class EnemyBase : InteractableObject, IEnemy
{
    /// <summary>The values of the animator's "State".</summary>
    public const float Standing = 0, Walking = 0.5f, Running = 1;

    protected const float LongAgo = -999;

    private const float CorpseSeconds = 5;

    protected static readonly int hashState = Animator.Hash("State");
    protected static readonly int hashAttack = Animator.Hash("Attack");
    protected static readonly int hashAttackType = Animator.Hash("AttackType");
    protected static readonly int hashIsHit = Animator.Hash("Hit");
    protected static readonly int hashIsDead = Animator.Hash("IsDead");

    /// <summary>Raised by every blow that it takes while alive.</summary>
    public readonly Signal Wounded = new();

    public List<InventoryItemConfig> drops = [];
    public float dropChance = 0.5f;
    public int maxHealth = 100;
    public float walkSpeed = 2;
    public float chaseSpeed = 4;
    public float rotationSpeed = 5;

    /// <summary>Beyond it the player is forgotten until they enter <see cref="playerTriggerZone"/> anew, so make that smaller.</summary>
    public float detectionRadius = 10;

    /// <summary>The whole angle, in degrees.</summary>
    public float fieldOfViewAngle = 90;

    public float attackDistance = 1.5f;
    public TriggerZone playerTriggerZone = null!;
    public float attackCooldown = 1.5f;
    public int attackDamage = 10;
    public LayerSet groundLayer;

    /// <summary>The train's floors.</summary>
    public LayerSet platformLayer;

    public LayerSet playerLayer;

    /// <summary>Its voice, which is heard while the player is in its zone.</summary>
    public SoundEmitter? audioSource;

    protected Body rb = null!;
    protected Animator animator = null!;
    protected Transform? player;
    protected Transform? currentTarget;
    protected bool isAttack;
    protected float lastAttackTime = LongAgo;
    protected IAttackStrategy? attackStrategy;
    protected IPatrolStrategy? patrolStrategy;
    protected IDropStrategy? dropStrategy;
    protected ToolItemConfig? currenntTool;
    protected Transform? originalParent;
    protected AudioService audioService = null!;

    public int currentHealth { get; private set; }

    public bool isDead { get; private set; }

    public Body Body => rb;

    public Animator Animator => animator;

    public int HashState => hashState;

    public LayerSet GroundLayer => groundLayer;

    public LayerSet PlatformLayer => platformLayer;

    public override float InteractableDistance =>
        currenntTool?.data is { useCustomRange: true } tool ? tool.range : base.InteractableDistance;

    public override void Interact()
    {
        base.Interact();
        ServiceLocator.Require<PlayerBody>().mobileInputs.CombatInput(Transform);
    }

    public virtual void SetOriginalParent(Transform? parent) => originalParent = parent;

    /// <summary>In the middle of an attack it flinches only half of the time.</summary>
    public virtual void Damage(int damage)
    {
        if (isDead)
            return;

        currentHealth = Math.Max(0, currentHealth - damage);
        if (Dice.Shared.Chance(0.5f) || !isAttack || player is null)
            animator.SetTrigger(hashIsHit);

        OnDamageRecived();
        Wounded.Invoke();
        if (currentHealth == 0)
            Die();
    }

    /// <summary>The moment at which a blow falls; the attack clips call it by name.</summary>
    public void OnAttackHit()
    {
        if (isDead)
            return;

        PlayAttackSoundFx();
        if (player is null)
            patrolStrategy?.Patrol(this);
        else if (ToPlayer.Length() <= attackDistance)
            attackStrategy?.Attack(Transform, playerLayer, attackDamage);
    }

    /// <summary>Called by name from the attack clips, and from any clip that can cut one short.</summary>
    public void OnAttackEnd() => isAttack = false;

    /// <summary>An override must call this first. Unlike other tappable objects, an enemy saves nothing.</summary>
    protected override void OnFirstFrame()
    {
        rb = Require<Body>();
        animator = Require<Animator>();
        audioService = ServiceLocator.Require<AudioService>();
        currentHealth = maxHealth;
        dropStrategy = drops.Count > 0 ? new RandomDropStrategy(drops, dropChance) : null;

        connections += playerTriggerZone.OnEnter.Subscribe(other =>
        {
            player = other.Transform;
            audioSource?.Enabled = !isDead;
        });
        connections += playerTriggerZone.OnExit.Subscribe(_ => audioSource?.Enabled = false);
        connections += ServiceLocator.Require<PlayerBody>().currentWeapon.SubscribeAndInvoke(held => currenntTool = held as ToolItemConfig);
        connections += audioService.IsMuted.SubscribeAndInvoke(muted => audioSource?.Muted = muted);
    }

    protected virtual void OnDamageRecived()
    {
    }

    protected virtual void Die()
    {
        isDead = true;
        animator.ClearTrigger(hashIsHit);
        animator.SetTrigger(hashIsDead);
        PlayDeathSoundFx();
        audioSource?.Enabled = false;
        rb.IsKinematic = true;
        interactable = false;
        Get<Collider>()?.Enabled = false;
        dropStrategy?.DropItems(Transform.Position);
        Tween.Delay(CorpseSeconds, () => Object.SetActive(false)).For(this);
    }

    protected virtual void PlayAttackSoundFx()
    {
    }

    protected virtual void PlayDeathSoundFx()
    {
    }
}
