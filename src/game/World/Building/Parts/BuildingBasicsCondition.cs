namespace Norvik.World.Building;

[BuildingCondition("Basics", "What the part costs, the room that it needs and what may be done to it.")]
public sealed class BuildingBasicsCondition : BuildingCondition
{
    public bool m_FreeBuild;

    /// <summary>Only one may stand.</summary>
    public bool m_UniqueBuild;

    /// <summary>Once built, it can be neither moved nor torn down.</summary>
    public bool m_Permanent;

    public bool m_ShowDebugs;

    /// <summary>The box, in the part's space, that nothing else may reach into. It stops short of where neighbours join on.</summary>
    public Bounds m_Clearance;

    private static InventoryInstance Backpack => ServiceLocator.Require<UserInventoryService>().backpack;

    public bool HasRequiredResources() => HasRequiredResourcesByIndex(Part.m_ModelSettings.m_ModelIndex);

    /// <summary>An item that is listed twice is needed in the sum of both amounts.</summary>
    public bool HasRequiredResourcesByIndex(int index)
    {
        if (m_FreeBuild)
            return true;

        var price = Part.m_ModelSettings.GetModelResourcesByIndex(index);
        foreach (var requirement in price)
        {
            if (requirement.resourceConfig is { } item && Backpack.HasItem(item, AmountOf(item, price)))
                continue;

            if (m_ShowDebugs)
                WarnOf(requirement.resourceConfig);
            return false;
        }

        return true;
    }

    public void ConsumeResources() => ConsumeResourcesByIndex(Part.m_ModelSettings.m_ModelIndex);

    public void ConsumeResourcesByIndex(int index)
    {
        if (m_FreeBuild)
            return;

        foreach (var requirement in Part.m_ModelSettings.GetModelResourcesByIndex(index))
        {
            if (requirement.resourceConfig is { } item)
                Backpack.RemoveItem(item, requirement.Amount);
        }
    }

    private static int AmountOf(InventoryItemConfig item, List<BuildingResourceRequirement> price)
    {
        int sum = 0;
        foreach (var requirement in price)
            sum += requirement.resourceConfig == item ? requirement.Amount : 0;
        return sum;
    }

    private static void WarnOf(InventoryItemConfig? lacking) => Log.Warning(
        lacking is null ? "<b>Tektor</b>: ResourceConfig is missing in model!" : $"<b>Tektor</b>: Not enough {lacking.itemName}!");
}
