using Ferrow.Persistence;

namespace Norvik.Items;

/// <summary>One stack of one item. A change to its count or durability is saved only when its container next announces its slots.</summary>
[Serializable, Saveable("InventoryItemModel")]
public class InventoryItemModel : BaseDataModel
{
    private const int NotDurable = -1;

    [NonSerialized]
    private InventoryItemConfig? config;

    public InventoryItemModel()
    {
    }

    public InventoryItemModel(InventoryItemConfig config, int amount) => Construct(config, amount);

    protected string configName { get; private set; } = "";

    public Reactive<int> Count = new(1);

    /// <summary>The durability that is left, or -1 on an item that has none.</summary>
    public Reactive<int> Health = new(NotDurable);

    /// <summary>An <see cref="UnknownItemConfig"/> where the game has no item of the saved name.</summary>
    public virtual InventoryItemConfig Config =>
        config ??= ServiceLocator.Require<GameConfigs>().FindItem(configName) ?? new UnknownItemConfig(configName, Count.Value > 1);

    /// <summary>Makes this a new stack of that item. Only the first call counts.</summary>
    public virtual void Construct(InventoryItemConfig config, int amount)
    {
        if (!configName.IsNullOrEmpty())
            return;

        this.config = config;
        configName = config.AssetName;
        Count.Value = amount;
        if (config is IDestroyableItem durable)
            Health.Value = durable.Health;
        GenerateId();
    }

    /// <summary>A new stack of the same item, as worn as this one.</summary>
    public InventoryItemModel CopyWithCount(int count)
    {
        var copy = Config.ToModel(count);
        copy.Health.Value = Health.Value;
        return copy;
    }
}
