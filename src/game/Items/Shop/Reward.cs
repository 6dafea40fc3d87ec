using Ventra.UI;

namespace Norvik.Items.Shop;

public enum RewardType
{
    /// <summary>Shown, but grants nothing.</summary>
    Other = 0,
    Item = 1,
}

/// <summary>One thing that a product gives.</summary>
public class Reward
{
    public Sprite? customIcon;
    public RewardType rewardType;
    public InventoryItemConfig? item;
    public int amount;

    public string? name => item?.Name;

    public Sprite? GetIcon() => customIcon ?? (rewardType == RewardType.Item ? item?.icon : null);
}
