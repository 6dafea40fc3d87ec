namespace Norvik.Items;

/// <summary>
/// The one container of items: a list of slots that is saved whole whenever it announces a change.
/// Operations that take <c>invokeEvents</c> neither announce nor save without it.
/// </summary>
public partial class InventoryInstance
{
    public const int StandardStackSize = 20;

    private readonly ReactiveList<InventorySlot> slots = [];
    private readonly Reactive<int> defaultSize = new();
    private readonly bool isInfinity;

    /// <summary>An empty container that is not saved.</summary>
    public InventoryInstance()
    {
    }

    /// <param name="saveKey">Of the slots; the size is saved under <see cref="SizeKeyOf"/>.</param>
    /// <param name="defaultSize">Counts only the first time that this key is used.</param>
    /// <param name="lockAllSlots">Whether slots that have to be added start locked.</param>
    /// <param name="stackSize">The most of a stackable item in one slot.</param>
    /// <param name="isInfinity">Whether it grows by a slot when nothing fits.</param>
    public InventoryInstance(
        string saveKey, int defaultSize, bool lockAllSlots = false, int stackSize = StandardStackSize, bool isInfinity = false)
    {
        DefaultStackSize = stackSize;
        SaveKey = saveKey;
        this.isInfinity = isInfinity;
        this.defaultSize.Value = defaultSize;
        this.defaultSize.ConnectToSaver(SizeKeyOf(saveKey));
        slots.ConnectToSaver(saveKey);
        Init(lockAllSlots);
    }

    public string SaveKey { get; } = "";
    public int DefaultStackSize { get; } = StandardStackSize;
    public IReadOnlyReactiveList<InventorySlot> Slots => slots;

    public static string SizeKeyOf(string saveKey) => saveKey + "1";

    /// <summary>A new stack with a fresh id and full durability.</summary>
    /// <exception cref="InvalidOperationException">The config's model type is not an <see cref="InventoryItemModel"/>.</exception>
    public static InventoryItemModel CreateItem(InventoryItemConfig config, int count)
    {
        if (Activator.CreateInstance(config.modelType) is not InventoryItemModel model)
        {
            throw new InvalidOperationException(
                $"{config.AssetName} has not valid model type {config.modelType}, model type must be inherited from InventoryItemModel");
        }

        model.Construct(config, 1);
        model.Count.Value = count;
        return model;
    }

    public int StackSize(InventoryItemConfig config) => config.isStackable ? DefaultStackSize : 1;

    public InventorySlot GetSlot(int idx) => slots[idx];

    /// <summary>A stack of the same item with room, else the first empty slot, for which an infinite container grows; else null.</summary>
    public InventorySlot? GetFirstEmptySlot(InventoryItemModel? item = null)
    {
        var slot = item is null ? null : slots.Find(slot => slot.Item != item && HasRoom(slot, item.Config, 1));
        slot ??= slots.Find(slot => slot.Item is null);
        if (slot is not null || !isInfinity)
            return slot;

        ForceResize(slots.Count + 1);
        return GetFirstEmptySlot(item);
    }

    /// <summary>A stack of that item with that many free places, else the first empty slot.</summary>
    public InventorySlot? GetFirstSlotWithConfig(InventoryItemConfig config, int needPlaces) =>
        slots.Find(slot => HasRoom(slot, config, needPlaces)) ?? GetFirstEmptySlot();

    /// <summary>A stack whose config is of that class, else the first empty slot.</summary>
    public InventorySlot? GetFirstSlotByType(Type configType) =>
        GetFirstSlot(item => configType.IsInstanceOfType(item?.Config)) ?? GetFirstEmptySlot();

    /// <summary>The predicate is given null for an empty slot.</summary>
    public InventorySlot? GetFirstSlot(Predicate<InventoryItemModel?> predicate) => slots.Find(slot => predicate(slot.Item));

    public InventorySlot GetSlotBySlotType(SlotType slotType, int idx = 0) => slots.Where(slot => slot.slotType == slotType).ElementAt(idx);

    public int CountOf(InventoryItemConfig config)
    {
        int count = 0;
        foreach (var slot in slots)
        {
            if (slot.Item?.Config == config)
                count += slot.Item.Count.Value;
        }

        return count;
    }

    public bool HasItem(InventoryItemConfig config, int count) => CountOf(config) >= count;

    public bool IsEmpty() => slots.TrueForAll(slot => slot.Item is null);

    /// <summary>The number of slots that hold an item.</summary>
    public IReadOnlyReactive<int> Count() => slots.Func(all => all.Count(slot => slot.Item is not null));

    public bool CanSplit(int idx) => GetFirstEmptySlot() is not null && slots.HasIndex(idx) && slots[idx].Item?.Count.Value > 1;

    /// <summary>Announces, and so saves, slots or stacks that were changed in place.</summary>
    public void InvokeEvents() => slots.InvokeEvents();

    /// <summary>Returns the stacks that lost their slot, from the last slot backwards.</summary>
    public List<InventoryItemModel> ForceResize(int newSize)
    {
        List<InventoryItemModel> homeless = [];
        if (newSize == slots.Count)
            return homeless;

        GrowTo(newSize, locked: false);
        while (slots.Count > newSize)
        {
            var last = slots[^1];
            slots.Remove(last);
            if (last.Item is not null)
                homeless.Add(last.Item);
        }

        InvokeEvents();
        return homeless;
    }

    private void Init(bool lockAllSlots) => GrowTo(defaultSize.Value, lockAllSlots);

    private void GrowTo(int size, bool locked)
    {
        while (slots.Count < size)
            slots.AddWithoutNotification(new() { slotLocked = locked });

        for (int i = 0; i < slots.Count; i++)
        {
            slots[i].slotPosition = i;
            slots[i].inventory = this;
        }
    }

    private bool HasRoom(InventorySlot slot, InventoryItemConfig config, int places) =>
        slot.Item?.Config == config && StackSize(config) - slot.Item.Count.Value >= places;

    private void Announce(bool invokeEvents)
    {
        if (invokeEvents)
            InvokeEvents();
    }
}
