using Ventra.UI;

namespace Norvik.Items.Shop;

/// <summary>Something that the shop offers.</summary>
public abstract class BaseProductData : DataAsset
{
    /// <summary>Raised each time that the product is granted. Its card listens, and mails the rewards.</summary>
    public readonly Signal onProductPurchased = new();

    /// <summary>Part of the key under which owning it is saved.</summary>
    public string id = "";

    public Sprite? icon;
    public ProductKind type;
    public List<Reward> rewards = [];

    public abstract void Purchase();

    /// <summary>An owned product is no longer offered.</summary>
    public abstract bool IsPurchased();

    public abstract List<Reward> GetRewards();
}
