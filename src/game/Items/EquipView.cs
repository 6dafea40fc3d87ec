namespace Norvik.Items;

/// <summary>The root of an item as it is shown on the player's body.</summary>
public class EquipView : ConnectableBehaviour
{
    public SlotType slotType;

    /// <summary>Where the left hand takes hold, on an item that needs both.</summary>
    public Transform? leftHandIKPoint;
}
