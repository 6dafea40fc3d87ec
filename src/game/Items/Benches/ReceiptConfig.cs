namespace Norvik.Items.Benches;

/// <summary>What a bench does: one material becomes one result.</summary>
public class ReceiptConfig : DataAsset
{
    /// <summary>Seconds of work for one unit.</summary>
    public float timer = 60;

    public InventoryItemConfig material = null!;
    public InventoryItemConfig result = null!;
}
