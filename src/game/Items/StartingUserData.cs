using Norvik.Items.Crafting;
using Norvik.Items.Tasks;

namespace Norvik.Items;

public sealed class StartingUserData : DataAsset
{
    /// <summary>Put into the backpack in the first session.</summary>
    public List<ItemCount> startingInventory = [];

    /// <summary>Offered at every start.</summary>
    public List<TaskConfig> startingTasks = [];

    public List<CraftConfig> startingCrafts = [];
    public int stackSize = 20;

    /// <summary>Slots without a bag.</summary>
    public int backpackStartSize = 6;

    public IReadOnlyList<ItemCount> StartingInventory => startingInventory;
}
