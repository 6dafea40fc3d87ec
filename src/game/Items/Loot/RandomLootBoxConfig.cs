namespace Norvik.Items.Loot;

public class LootWithChance
{
    public float weight = 100;
    public InventoryItemConfig Config = null!;
    public int count = 1;
}

/// <summary>A loot table.</summary>
public class RandomLootBoxConfig : DataAsset
{
    public List<LootWithChance> loot = [];
    public int minLootCount = 1;

    /// <summary>A bound that is never reached.</summary>
    public int maxLootCount = 3;

    /// <summary>The seed decides how many entries are drawn, not which.</summary>
    public List<(InventoryItemConfig Config, int Count)> GetRandomLootItems(string seed) =>
    [
        .. loot.GetRandomsWithMaxSeed(entry => entry.weight, seed, minLootCount, maxLootCount).Select(entry => (entry.Config, entry.count)),
    ];

    /// <summary>One roll as new stacks.</summary>
    public List<InventoryItemModel> Roll(string seed) => GetRandomLootItems(seed).ConvertAll(entry => entry.Config.ToModel(entry.Count));
}
