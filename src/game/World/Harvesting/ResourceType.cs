namespace Norvik.World.Harvesting;

/// <summary>A kind of thing that is harvested.</summary>
public class ResourceType : DataAsset
{
    public InventoryItemConfig? ItemConfig;

    /// <summary>How many drops of one item each a finished node makes.</summary>
    public int dropCount = 1;

    /// <summary>The sound of a hit.</summary>
    public string resourceName = "";

    public ToolType requiredTool;
    public int hitPoints = 3;
}
