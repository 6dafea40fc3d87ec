using Ferrow.Persistence;

namespace Norvik.Items.Drops;

/// <summary>Items that lie in the world: where, and under which key their container is saved.</summary>
[Serializable, Saveable("DropItemData")]
public class DropItemData
{
    public const string DefaultTemplate = "DefaultDropItem";

    [NonSerialized]
    public InventoryInstance? inventory;

    /// <summary>Relative to its tile when outside the train, else in the world.</summary>
    public SerializableVector3 localPosition = new();

    public int tileIdx;
    public bool isOutside;
    public string key = "";

    /// <summary>The contents, which are loaded the first time that they are needed.</summary>
    public InventoryInstance InitInventory() => inventory ??= new(key, 0);

    /// <summary>A single item is shown as itself, anything more as a bundle.</summary>
    public virtual BaseDropView LoadViewTemplate()
    {
        var stacks = InitInventory().Slots.Select(slot => slot.Item).OfType<InventoryItemModel>().ToList();
        return stacks is [{ Count.Value: < 2, Config.dropTemplate: { } own }] ? own : AssetRegistry.Require<BaseDropView>(DefaultTemplate);
    }
}
