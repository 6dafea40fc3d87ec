/*
 * Supplies the strategies and the chase that the base class's physics step drives: the step calls
 * HandleBehaviour while the player is noticed and patrols otherwise. The arc strategy is used
 * later, when the attack clip calls OnAttackHit.
 */
namespace Norvik.World.Enemies;

/// <summary>Roams, and runs down a player that it sees on the ground.</summary>
public class ZombieDog : EnemyBase
{
    private const int AttackKinds = 3;

    public float wanderRadius = 5;
    public float idleTime = 2;
    public float attackArcRadius = 1.5f;
    public float attackArcAngle = 60;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        attackStrategy = new ArcAttackStrategy(attackArcRadius, attackArcAngle);
        patrolStrategy = new RandomPatrolStrategy(wanderRadius, walkSpeed, idleTime);
    }

    protected override void HandleBehaviour()
    {
        // It holds its place until OnAttackEnd clears the flag, so a bite is not dragged along.
        if (isAttack)
            return;

        RotateTowards(ToPlayer);
        if (ToPlayer.Length() < attackDistance)
            AttackWhenReady(AttackKinds);
        else
            RunAtPlayer();
    }

    protected override void PlayAttackSoundFx() => audioService.Play("DogAttack", Transform.Position);

    protected override void PlayDeathSoundFx() => audioService.Play("DogDie", Transform.Position);
}
