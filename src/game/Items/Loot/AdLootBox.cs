using Ferrow.Ads;

namespace Norvik.Items.Loot;

/// <summary>A loot box whose first opening in a run is the reward of an ad.</summary>
public class AdLootBox : RandomLootBox
{
    private bool opendOnce;

    public override void Init(string id)
    {
        opendOnce &= id == this.id;
        base.Init(id);
    }

    public override void Open()
    {
        if (opendOnce)
        {
            base.Open();
            return;
        }

        ServiceLocator.Require<AdService>().ShowRewardedAd(() =>
        {
            opendOnce = true;
            base.Open();
        });
    }
}
