using Norvik.Character;
using Ventra.Physics;

namespace Norvik.World.Enemies;

/// <summary>Reaches all that are within a range of the point a metre ahead of the attacker.</summary>
public sealed class PunchAttackStrategy(float punchRange) : IAttackStrategy
{
    private readonly List<Collider> found = [];

    public void Attack(Transform attacker, LayerSet playerLayer, int damage)
    {
        Overlap.Sphere(attacker.Position + attacker.Forward, punchRange, found, playerLayer);
        foreach (var victim in found)
            victim.Get<IDamage>()?.Damage(damage);
    }
}
