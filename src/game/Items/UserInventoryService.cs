namespace Norvik.Items;

/// <summary>The player's backpack, equipment and mail. The backpack's size follows the bag that is worn.</summary>
public sealed class UserInventoryService : IDisposable
{
    private const int MailStackSize = 1000;

    private static readonly SlotType[] EquipmentSlots = [SlotType.Weapoon, SlotType.Backpack, SlotType.Fast, SlotType.Fast];

    public readonly InventoryInstance backpack = new();
    public readonly InventoryInstance equipped = new();
    public readonly InventoryInstance mail = new();

    private readonly Connections connections = new();
    private readonly Action<List<InventoryItemModel>>? onDrop;
    private readonly int startSize;

    /// <summary>Containers without slots, which are not saved.</summary>
    public UserInventoryService()
    {
    }

    /// <param name="userId">The end of the three save keys.</param>
    /// <param name="onDrop">Takes over the stacks for which the backpack has no room.</param>
    public UserInventoryService(string userId, Action<List<InventoryItemModel>> onDrop)
    {
        var start = ServiceLocator.Require<GameConfigs>().startingUserData;
        this.onDrop = onDrop;
        startSize = start.backpackStartSize;
        backpack = new("UserBackpack" + userId, start.backpackStartSize, stackSize: start.stackSize);
        equipped = new("Equips" + userId, EquipmentSlots.Length);
        mail = new("Mail" + userId, 0, stackSize: MailStackSize, isInfinity: true);

        for (int i = 0; i < EquipmentSlots.Length; i++)
            equipped.GetSlot(i).slotType = EquipmentSlots[i];
        connections += equipped.Slots.SubscribeAndInvoke(_ => FitBackpackToBag());
    }

    /// <summary>Puts a stack into the backpack. What doesn't fit falls at the player's feet.</summary>
    public void Give(InventoryItemModel item)
    {
        if (!backpack.AddAll(item))
            onDrop?.Invoke([item]);
    }

    /// <summary>
    /// Moves a stack as <see cref="InventoryInstance.ReplaceWith"/> does, except that the bag that comes off stays in the backpack:
    /// on a cell that the smaller backpack loses, it takes the first empty cell that remains instead. False, and nothing moves,
    /// when no such cell is empty.
    /// </summary>
    public bool Move(InventorySlot source, InventorySlot target)
    {
        var worn = GetEquipSlot(SlotType.Backpack);
        var cell = source == worn ? target : target == worn ? source : null;
        if (worn.Item is not null && cell?.inventory == backpack && worn.Accepts(cell.Item) && cell.slotPosition >= SizeWearing(cell.Item))
        {
            if (backpack.Slots.Take(SizeWearing(cell.Item)).FirstOrDefault(slot => slot.Item is null) is not { } stays)
                return false;

            // The bag to be put on leaves the lost cell first, so that the one that comes off can follow it.
            if (cell.Item is not null)
                InventoryInstance.ReplaceWith(backpack, backpack, cell.slotPosition, stays.slotPosition);
            (source, target) = source == worn ? (source, stays) : (stays, target);
        }

        InventoryInstance.ReplaceWith(source.inventory, target.inventory, source.slotPosition, target.slotPosition);
        return true;
    }

    public InventorySlot GetEquipSlot(SlotType slot, int idx = 0) => equipped.GetSlotBySlotType(slot, idx);

    public InventoryItemModel? GetEquipModel(SlotType slot, int idx = 0) => GetEquipSlot(slot, idx).Item;

    public EquipmentItemConfig? GetEquip(SlotType slot, int idx = 0) => GetEquipModel(slot, idx)?.Config as EquipmentItemConfig;

    /// <summary>Where equipping the item would put it: the first empty slot that accepts it, else the first that does.</summary>
    public InventorySlot? GetEquipSlot(InventoryItemConfig? item) =>
        equipped.Slots.Where(slot => item?.slotTypes.Contains(slot.slotType) == true).MinBy(slot => slot.Item is not null);

    /// <summary>Searches the equipment, then the backpack.</summary>
    public InventorySlot? FindItemSlot<T>(Predicate<T> predicate)
        where T : InventoryItemConfig =>
        equipped.Slots.Concat(backpack.Slots).FirstOrDefault(slot => slot.Item?.Config is T config && predicate(config));

    /// <inheritdoc cref="FindItemSlot"/>
    public T? FindItemConfig<T>(Predicate<T> predicate)
        where T : InventoryItemConfig => FindItemSlot(predicate)?.Item?.Config as T;

    public InventorySlot? GetToolSlot(ToolType toolType) => FindItemSlot<ToolItemConfig>(tool => tool.data.toolType == toolType);

    public ToolItemConfig? GetTool(ToolType toolType) => GetToolSlot(toolType)?.Item?.Config as ToolItemConfig;

    public void Dispose() => connections.Dispose();

    /// <summary>The backpack's size while that is worn.</summary>
    private int SizeWearing(InventoryItemModel? bag) => startSize + ((bag?.Config as BackpackItemConfig)?.size ?? 0);

    private void FitBackpackToBag()
    {
        if (backpack.ForceResize(SizeWearing(GetEquipModel(SlotType.Backpack))) is { Count: > 0 } overflow)
            onDrop?.Invoke(overflow);
    }
}
