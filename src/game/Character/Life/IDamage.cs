namespace Norvik.Character;

/// <summary>Something that can be hurt.</summary>
public interface IDamage
{
    bool IsDead { get; }

    void Damage(int damagePoints);
}
