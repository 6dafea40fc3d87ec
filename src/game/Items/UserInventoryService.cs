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
        backpack = new("UserBackpack" + userId, start.backpackStartSize, stackSize: start.stackSize);
        equipped = new("Equips" + userId, EquipmentSlots.Length);
        mail = new("Mail" + userId, 0, stackSize: MailStackSize, isInfinity: true);

        for (int i = 0; i < EquipmentSlots.Length; i++)
            equipped.GetSlot(i).slotType = EquipmentSlots[i];
        connections += equipped.Slots.SubscribeAndInvoke(_ => FitBackpackToBag(start.backpackStartSize));
    }

    /// <summary>Puts a stack into the backpack. What doesn't fit falls at the player's feet.</summary>
    public void Give(InventoryItemModel item)
    {
        if (!backpack.AddAll(item))
            onDrop?.Invoke([item]);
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

    private void FitBackpackToBag(int startSize)
    {
        int extra = (GetEquip(SlotType.Backpack) as BackpackItemConfig)?.size ?? 0;
        if (backpack.ForceResize(startSize + extra) is { Count: > 0 } overflow)
            onDrop?.Invoke(overflow);
    }
}
