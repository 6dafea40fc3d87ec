using Norvik.World.Building;

namespace Norvik.Items.Tasks;

public enum TaskType
{
    Collectable = 0,
    Craft = 1,
    Build = 2,
    Kill = 3,
}

public class Rewards
{
    public List<ItemCount> rewards = [];
}

/// <summary>A short goal with a reward that is delivered by mail.</summary>
public class TaskConfig : DataAsset
{
    public bool isOneTimeTask = true;
    public string description = "";
    public string taskName = "";

    /// <summary>Only the first set is shown and granted.</summary>
    public List<Rewards> possibleRewards = [];

    public int targetCount = 1;
    public TaskType taskType;

    /// <summary>Each pick-up or craft of it counts once, whatever the amount.</summary>
    public InventoryItemConfig? targetItem;

    /// <summary>Each placing of it counts once.</summary>
    public BuildingPart? targetBuilding;

    public string id => AssetName;
}
