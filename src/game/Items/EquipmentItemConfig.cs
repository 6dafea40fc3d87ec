using Ferrow.Stats;
using Norvik.World.Harvesting;

namespace Norvik.Items;

public interface IDestroyableItem
{
    /// <summary>The durability of a new item.</summary>
    int Health { get; }
}

public class EquipmentItemConfig : InventoryItemConfig, IDestroyableItem
{
    public StatsContainer statBonuses = new();
    public int health;

    /// <summary>Shown on the player's body while the item is held.</summary>
    public EquipView? viewTemplate;

    public virtual int Health => health;
}

public class ToolItemConfig : EquipmentItemConfig
{
    public ToolData data = null!;
}

public class WeaponItemConfig : EquipmentItemConfig;

public class BackpackItemConfig : EquipmentItemConfig
{
    /// <summary>Extra backpack slots while it is worn.</summary>
    public int size;
}
