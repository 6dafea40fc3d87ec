using Ferrow.Persistence;

namespace Norvik.Items;

[Serializable, Saveable("InventorySlot")]
public class InventorySlot
{
    public InventoryItemModel? Item;

    [NonSerialized]
    public InventoryInstance inventory = null!;

    public int slotPosition;

    /// <summary>Only the screens heed this; the container's own operations don't.</summary>
    public bool slotLocked;

    public SlotType slotType;

    public bool Accepts(InventoryItemModel? item) => item is null || slotType == SlotType.None || item.Config.slotTypes.Contains(slotType);
}
