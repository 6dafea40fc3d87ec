using Norvik.Character;
using Ventra.Physics;

namespace Norvik.World.Enemies;

/// <summary>Reaches all that are near and within an angle, in degrees, that is centred on the attacker's facing.</summary>
public sealed class ArcAttackStrategy(float arcRadius, float arcAngle) : IAttackStrategy
{
    private const float Height = 0.5f;

    private readonly List<Collider> found = [];

    public void Attack(Transform attacker, LayerSet playerLayer, int damage)
    {
        Overlap.Sphere(attacker.Position + Vector3.Up * Height, arcRadius, found, playerLayer);
        foreach (var victim in found)
        {
            if (attacker.Forward.AngleTo(victim.Transform.Position - attacker.Position) <= arcAngle / 2)
                victim.Get<IDamage>()?.Damage(damage);
        }
    }
}
