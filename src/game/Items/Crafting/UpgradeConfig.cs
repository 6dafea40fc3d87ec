namespace Norvik.Items.Crafting;

/// <summary>The price of one level.</summary>
public class UpgradeConfig
{
    public List<CraftingPart> parts = [];

    public IReadOnlyList<CraftingPart> Parts => parts;
}
