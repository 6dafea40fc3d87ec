namespace Norvik.World.Enemies;

/// <summary>One physics step of an enemy that has nothing to chase.</summary>
public interface IPatrolStrategy
{
    void Patrol(EnemyBase enemy);
}
