using Ferrow.Prefs;

namespace Norvik.Items.Shop;

/// <summary>A pack with a cost label. Nothing is charged for it.</summary>
public class ProductData : BaseProductData
{
    /// <summary>Its card leaves out everything from the first opening bracket on.</summary>
    public string title = "";

    public float cost;
    public string currency = "";

    private string OwnedKey => "Product" + id;

    public override void Purchase()
    {
        if (type == ProductKind.NonConsumable)
            PrefsPro.Set(OwnedKey, true);
        onProductPurchased.Invoke();
    }

    public override bool IsPurchased() => type == ProductKind.NonConsumable && PrefsPro.Get<bool>(OwnedKey);

    public override List<Reward> GetRewards() => rewards;
}
