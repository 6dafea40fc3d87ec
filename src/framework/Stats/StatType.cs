/*
 * Names the stats by which StatsContainer stores, finds and combines its entries.
 */
namespace Ferrow.Stats;

public enum StatType
{
    Damage = 0,
    Speed = 1,
    Defense = 2,
    DamageRange = 3,
    ExplodeTime = 4,
    Health = 5,
    Mana = 6,
    HealthRegen = 7,
    ManaRegen = 8,
}
