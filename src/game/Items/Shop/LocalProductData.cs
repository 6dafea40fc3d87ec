using Ferrow.Prefs;

namespace Norvik.Items.Shop;

/// <summary>A gift, claimed once.</summary>
public class LocalProductData : BaseProductData
{
    public string Name = "";

    /// <summary>Called when the game's configs have loaded.</summary>
    public virtual void Init()
    {
    }

    public override void Purchase()
    {
        PrefsPro.Set(Name + id, true);
        onProductPurchased.Invoke();
    }

    public override bool IsPurchased() => PrefsPro.Get<bool>(Name + id);

    public override List<Reward> GetRewards() => rewards;
}
