namespace Norvik.Items;

public class MaterialConfig : InventoryItemConfig;

public class FuelItemConfig : MaterialConfig
{
    /// <summary>How long one item burns, in units that the tank and the benches each scale.</summary>
    public float burningTime = 1;
}
