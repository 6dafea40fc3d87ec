/*
 * Walks the enemy along whatever way it already faces, without ever turning it.
 */
namespace Norvik.World.Enemies;

/// <summary>Walks straight ahead.</summary>
public sealed class StraightPatrolStrategy(float walkSpeed) : IPatrolStrategy
{
    public void Patrol(EnemyBase enemy) => enemy.Advance(enemy.Transform.Forward.Flat * walkSpeed, EnemyBase.Walking);
}
