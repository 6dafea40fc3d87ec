namespace Norvik.Items.Crafting;

/// <summary>The recipes that the player knows, and making them.</summary>
public sealed class CraftingService(string key, UserInventoryService userInvenroty)
{
    /// <summary>The asset names of the unlocked recipes.</summary>
    public readonly AutoSaverList<string> activeCrafts = new(key + "Crafts");

    private readonly UserInventoryService invenroty = userInvenroty;

    public bool HasCraft(CraftConfig craftConfig) => activeCrafts.Contains(craftConfig.id);

    /// <summary>False if it was known already.</summary>
    public bool AddUniqueCraft(CraftConfig craftConfig) => activeCrafts.AddIfNotContains(craftConfig.id);

    /// <inheritdoc cref="AddUniqueCraft"/>
    public bool UnlockCraft(CraftConfig craftConfig) => AddUniqueCraft(craftConfig);

    public bool CanCraft(CraftConfig craftConfig) => invenroty.backpack.CanPay(craftConfig.Parts);

    public bool HasSlot(CraftConfig craftConfig) =>
        invenroty.backpack.GetFirstSlotWithConfig(craftConfig.Result, craftConfig.count) is not null;

    /// <summary>Nothing happens without the ingredients. What the backpack cannot hold falls at the player's feet.</summary>
    public void Craft(CraftConfig craftConfig)
    {
        if (invenroty.backpack.TryPay(craftConfig.Parts))
            CraftItem(craftConfig);
    }

    public void FreeCraft(CraftConfig craftConfig) => CraftItem(craftConfig);

    private void CraftItem(CraftConfig craftConfig) => invenroty.Give(craftConfig.Result.ToModel(craftConfig.count));
}
