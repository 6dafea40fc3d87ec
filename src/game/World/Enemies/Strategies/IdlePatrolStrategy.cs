/*
 * Keeps the enemy in its standing animation and never moves it.
 */
namespace Norvik.World.Enemies;

/// <summary>Stands still.</summary>
public sealed class IdlePatrolStrategy : IPatrolStrategy
{
    public void Patrol(EnemyBase enemy) => enemy.Stand();
}
