namespace Norvik.World.Enemies;

/// <summary>What the player's attacks can hurt.</summary>
public interface IEnemy
{
    void Damage(int damage);
}
