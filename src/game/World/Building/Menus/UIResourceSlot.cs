using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>One item of a price.</summary>
public sealed class UIResourceSlot : SceneComponent
{
    public Picture m_IconImage = null!;
    public Label m_AmountText = null!;

    /// <param name="icon">Of the item.</param>
    /// <param name="amount">How many are needed.</param>
    /// <param name="isCondition">Whether the player has them; if not, the amount is red.</param>
    public void SetSlot(Sprite? icon, string amount, bool isCondition)
    {
        m_IconImage.Sprite = icon;
        m_AmountText.Text = amount;
        m_AmountText.Colour = isCondition ? Colour.White : Colour.Red;
    }

    /// <summary>Shows a price against what the backpack now holds, in slots made from this template.</summary>
    public IDisposable Present(List<BuildingResourceRequirement> price, Transform container)
    {
        var backpack = ServiceLocator.Require<UserInventoryService>().backpack;
        return price.Present(this, container, (slot, need) => slot.SetSlot(
            need.resourceConfig?.icon, $"{need.Amount}", need.resourceConfig is { } item && backpack.HasItem(item, need.Amount)));
    }
}
