namespace Norvik.World.Enemies;

/// <summary>Decides whom a blow reaches, and hurts them.</summary>
public interface IAttackStrategy
{
    void Attack(Transform attacker, LayerSet playerLayer, int damage);
}
