using Ventra.Physics;

namespace Norvik.Character;

/// <summary>A trap on a trigger volume: it hurts whatever enters, once for each entry.</summary>
public sealed class DamageTrigger : SceneComponent, ITriggerListener
{
    public int DamagePoints = 50;

    /// <summary>Objects with this tag are spared; empty spares none.</summary>
    public string ignoreTag = "";

    public void OnEntered(Collider other)
    {
        if (Enabled && (ignoreTag.Length == 0 || other.Object.Tag != ignoreTag))
        {
            other.Get<IDamage>()?.Damage(DamagePoints);
        }
    }
}
