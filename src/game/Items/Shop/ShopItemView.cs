using Norvik.Items.Screens;
using Ventra.UI;

namespace Norvik.Items.Shop;

/// <summary>One product's card. It mails the product's rewards when that is granted, for as long as it is shown.</summary>
public class ShopItemView : ConnectableBehaviour
{
    public Picture icon = null!;
    public UiRect container = null!;
    public InventoryItemViewUI itemViewTemplate = null!;
    public Label nameText = null!;
    public Label costText = null!;
    public Button buyBtn = null!;
    public Button claimBtn = null!;
    public UiRect tutorialHighlight = null!;
    public BaseProductData? product;

    /// <summary>Called after the card's button has granted the product. Forgotten when the card shows another.</summary>
    public Action? onClick;

    public void ShowLocal(LocalProductData config)
    {
        Show(config, claimBtn, oneTime: true);
        nameText.Text = config.Name;
    }

    public void ShowStore(ProductData config)
    {
        Show(config, buyBtn, oneTime: config.type == ProductKind.NonConsumable);
        nameText.Text = config.title.Split('(')[0].Trim();
        costText.Text = $"{config.cost} {config.currency}";
    }

    // A spare card that went on listening would grant its old product a second time, beside the card that shows it now.
    protected override void OnDisable() => connections.DisconnectAll();

    private static void Mail(List<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward is { rewardType: RewardType.Item, item: { } item })
                ServiceLocator.Require<UserInventoryService>().mail.AddAll(item.ToModel(reward.amount));
        }
    }

    private void Show(BaseProductData config, Button button, bool oneTime)
    {
        connections.DisconnectAll();
        if (product != config)
        {
            (product, onClick) = (config, null);
            tutorialHighlight.SetActive(false);
        }

        icon.Sprite = config.icon;
        claimBtn.SetActive(button == claimBtn);
        buyBtn.SetActive(button == buyBtn);
        costText.SetActive(button == buyBtn);
        config.GetRewards().Present(itemViewTemplate, container.Transform, (cell, reward) => cell.Show(reward.item, reward.amount));

        connections += config.onProductPurchased.Subscribe(() =>
        {
            Mail(config.GetRewards());
            this.SetActive(!oneTime);
        });
        connections += button.Subscribe(() =>
        {
            tutorialHighlight.SetActive(false);
            config.Purchase();
            onClick?.Invoke();
        });
    }
}
