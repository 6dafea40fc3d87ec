/*
 * Replaces the base physics step with one that leaves a dead, hanging or climbing zombie alone and
 * otherwise lets HandleBehaviour choose: the player first, then an attack in progress, then the
 * train, then patrol. Trigger zones feed it between steps: one sets and clears trainTarget, the
 * other hands climb points and walls to Meet, which takes over movement for a jump or a hang.
 * OnFirstFrame makes the strategies and the subscriptions that all this relies on.
 */
using Norvik.World.Train;
using Ventra.Animation;

namespace Norvik.World.Enemies;

/// <summary>Chases the player anywhere, and the train while it runs. It jumps aboard, or hangs on a wall that is in its way.</summary>
public partial class ZombieHuman : EnemyBase
{
    /// <summary>A bool of the animator: the run is the far faster one after the train.</summary>
    public const string SprintParameter = "Sprint";

    private const int AttackKinds = 2;

    private static readonly int hashSprint = Animator.Hash(SprintParameter);

    public ZombieType zombieType;

    /// <summary>The zone in which it notices the train.</summary>
    public TriggerZone? trainTriggerZone;

    public float stopDistanceToTrain = 2;

    /// <summary>Over the ground, which slides the other way.</summary>
    public float trainChaseSpeed = 10;

    private Transform? trainTarget;

    public void HandlePlayerChase(float distanceToPlayer)
    {
        RotateTowards(ToPlayer);
        animator.SetBool(hashSprint, false);
        // Out of reach during an attack it only turns, so the blow finishes before it runs again.
        if (distanceToPlayer <= attackDistance)
            AttackWhenReady(AttackKinds);
        else if (!isAttack)
            RunAtPlayer();
    }

    public void HandleTrainChase()
    {
        var way = trainTarget!.Position - Transform.Position;
        if (way.Length() <= stopDistanceToTrain)
        {
            Stand();
            return;
        }

        RotateTowards(way);
        animator.SetBool(hashSprint, true);
        Advance(way.Flat.Normalized * trainChaseSpeed, Running);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // LandOn falls back to this parent when the ground it lands on belongs to no tile.
        SetOriginalParent(Transform.Parent);
        attackStrategy = new PunchAttackStrategy(attackDistance);
        // Other types get no strategy, and the null-conditional calls then skip patrolling.
        patrolStrategy = zombieType switch
        {
            ZombieType.Idler => new IdlePatrolStrategy(),
            ZombieType.Walker => new StraightPatrolStrategy(walkSpeed),
            _ => null,
        };

        if (jumpTriggerZone is not null)
            connections += jumpTriggerZone.OnEnter.Subscribe(Meet);

        if (trainTriggerZone is not null)
            WatchForTrain(trainTriggerZone);
    }

    protected override void OnPhysicsStep()
    {
        if (isDead || IsHanging || isClimbing)
            return;

        // Jumping and hanging make the body kinematic, and this hands it back to physics
        // afterwards. The check for death above keeps a corpse kinematic.
        rb.IsKinematic = false;
        if (player is not null || (trainTarget is not null && ServiceLocator.Require<TrainView>().IsRunning.Value))
        {
            // The result is ignored because HandleBehaviour copes without a player, so the same
            // step can turn to the train.
            ForgetFarPlayer();
            HandleBehaviour();
        }
        else
        {
            patrolStrategy?.Patrol(this);
        }
    }

    protected override void HandleBehaviour()
    {
        // Within attackDistance the player counts even from behind or out of sight.
        if (player is not null && (PlayerInView(ToPlayer) || ToPlayer.Length() <= attackDistance))
            HandlePlayerChase(ToPlayer.Length());
        else if (isAttack)
            return;
        else if (trainTarget is not null)
            HandleTrainChase();
        else
            patrolStrategy?.Patrol(this);
    }

    /// <summary>Once it has seen the player, nothing hides them until it forgets them.</summary>
    protected override bool PlayerInView(Vector3 toPlayer) => currentTarget is not null || base.PlayerInView(toPlayer);

    protected override bool PlayerOnGround() => true;

    protected override void PlayAttackSoundFx() => audioService.Play("ZombieAttack", Transform.Position);

    protected override void PlayDeathSoundFx() => audioService.Play("ZombieDie", Transform.Position);

    private void WatchForTrain(TriggerZone zone)
    {
        connections += zone.OnEnter.Subscribe(part =>
        {
            trainTarget = part.Transform;
            Log.Info($"[ZombieHuman] Train entered: {part.Object.Name}");
        });
        // Only the part that entered last is tracked: after A and then B enter, A's exit changes
        // nothing, while B's clears the target.
        connections += zone.OnExitWithCondition(
            part =>
            {
                Log.Info($"[ZombieHuman] Train exited: {part.Object.Name}");
                trainTarget = null;
            },
            part => part.Transform == trainTarget);
    }
}
