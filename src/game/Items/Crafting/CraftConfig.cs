namespace Norvik.Items.Crafting;

/// <summary>A recipe that is made at once, out of the backpack.</summary>
public class CraftConfig : DataAsset
{
    public List<CraftingPart> parts = [];
    public InventoryItemConfig Result = null!;
    public int count = 1;

    /// <summary>Whether watching an ad makes it too.</summary>
    public bool canCraftForAD;

    public string id => AssetName;
    public IReadOnlyList<CraftingPart> Parts => parts;
    public int PartsCount => parts.Sum(part => part.Count);
}
