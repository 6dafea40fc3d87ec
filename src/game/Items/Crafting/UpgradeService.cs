namespace Norvik.Items.Crafting;

/// <summary>Checks and takes the price of an upgrade from the backpack.</summary>
public sealed class UpgradeService(UserInventoryService userInvenroty)
{
    private readonly UserInventoryService invenroty = userInvenroty;

    public bool CanUpgrade(UpgradeConfig craftConfig) => invenroty.backpack.CanPay(craftConfig.Parts);

    public void Upgrade(UpgradeConfig config, Action? onUpgrade)
    {
        if (invenroty.backpack.TryPay(config.Parts))
            onUpgrade?.Invoke();
    }
}
