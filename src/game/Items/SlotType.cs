using Ferrow.Persistence;

namespace Norvik.Items;

/// <summary>What a slot is for. Any type but <see cref="None"/> accepts only items whose config lists it.</summary>
[Saveable("SlotType")]
public enum SlotType
{
    None = 0,
    Fast = 1,
    Backpack = 2,
    Weapoon = 3,
    Fuel = 4,
}
