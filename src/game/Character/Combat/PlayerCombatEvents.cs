using Norvik.World.Enemies;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Character;

/// <summary>Deals the player's blow or shot when the attack clip says that it falls.</summary>
public sealed class PlayerCombatEvents : SceneComponent
{
    private const float KneeHeight = 0.5f, HeadHeight = 1.5f;
    private const float SwingRadius = 0.45f, SightRadius = 0.12f;

    /// <summary>This near, the muzzle points at an enemy that the crosshair passes by.</summary>
    private const float PointBlank = 1.5f;

    public int weaponDefaultDamage = 20;
    public float attackDistace = 2.5f;
    public LayerSet enemyLayer;

    private readonly List<Hit> hits = [];

    public void Init(int damage, float distance, LayerSet enemyLayer) =>
        (weaponDefaultDamage, attackDistace, this.enemyLayer) = (damage, distance, enemyLayer);

    /// <summary>The attack clips call it by name. Only a hit on an enemy wears the weapon.</summary>
    public void AttackEvent()
    {
        if (FindVictim()?.Get<IEnemy>() is not { } enemy)
            return;

        enemy.Damage(weaponDefaultDamage);
        var slot = ServiceLocator.Resolve<UserInventoryService>()?.GetEquipSlot(SlotType.Weapoon);
        slot?.inventory?.DamageItem(slot, 1);
    }

    /// <summary>
    /// What an attack would hit now. The ray from the knees along the view runs well below and beside what the player sees, so an
    /// aimed shot goes through the crosshair, and any other attack also takes what stands before the body or the view.
    /// </summary>
    public Collider? FindVictim()
    {
        var view = Camera.Main?.Transform ?? Transform;
        if (Get<Mover>()?.IsAimState.Value == true)
            return UnderCrosshair(view) ?? AlongView(view) ?? Ahead(Transform.Forward, PointBlank);

        return AlongView(view) ?? Ahead(Transform.Forward, attackDistace) ?? Ahead(view.Forward.Flat.Normalized, attackDistace);
    }

    private Collider? AlongView(Transform view) =>
        Probe.Ray(Transform.Position + Vector3.Up * KneeHeight, view.Forward, out var hit, attackDistace, enemyLayer) ? hit.Collider : null;

    private Collider? UnderCrosshair(Transform view)
    {
        var head = Transform.Position + Vector3.Up * HeadHeight;
        var abreast = view.Position + view.Forward * Vector3.Dot(head - view.Position, view.Forward);
        return Probe.SphereAll(abreast, SightRadius, view.Forward, hits, attackDistace, enemyLayer) > 0 ? hits[0].Collider : null;
    }

    private Collider? Ahead(Vector3 direction, float reach)
    {
        var feet = Transform.Position;
        var (knees, head) = (feet + Vector3.Up * KneeHeight, feet + Vector3.Up * HeadHeight);
        Probe.CapsuleAll(knees, head, SwingRadius, direction, hits, reach, enemyLayer);
        foreach (var hit in hits)
        {
            // The reach is to where the swing meets the enemy, so that the rounded front of the sweep falls no shorter to one side.
            bool isInReach = hit.Distance == 0 || (hit.Point - feet).Flat.Length() <= reach;
            if (isInReach && Vector3.Dot(hit.Collider.Transform.Position - feet, direction) > 0)
                return hit.Collider;
        }

        return null;
    }
}
