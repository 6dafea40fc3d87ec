using Ferrow.Audio;
using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>A price beside the player's stock, and the button that pays it.</summary>
public class UpgradeScreen : WindowBase
{
    private const int Cells = 6;

    public Picture icon = null!;
    public Label nameText = null!;
    public Label acceptBtnText = null!;
    public UiRect partsContainer = null!;
    public CraftingPartView partViewTemplate = null!;
    public Button acceptBtn = null!;

    /// <summary>Offers the next level of a part of the train. There is no price, and so no window, at the highest.</summary>
    public static void Offer(UpgradeConfig? price, Action onUpgrade)
    {
        if (price is not null)
            WindowManager.Instance.Show<UpgradeScreen>()?.Show(price, onUpgrade, "Upgrade", "Upgrade");
    }

    /// <summary>Entries beyond the sixth are not shown, but are checked and taken. <paramref name="onUpgrade"/> runs once paid.</summary>
    public void Show(UpgradeConfig craftConfig, Action? onUpgrade, string name, string btnText)
    {
        connections.DisconnectAll();
        nameText.Text = name;
        acceptBtnText.Text = btnText;
        connections += Enumerable.Range(0, Cells)
            .Present(partViewTemplate, partsContainer.Transform, (view, index) => view.Show(craftConfig.Parts.ElementAtOrDefault(index)));

        var service = ServiceLocator.Require<UpgradeService>();
        acceptBtn.Interactable = service.CanUpgrade(craftConfig);
        connections += acceptBtn.Subscribe(() =>
        {
            service.Upgrade(craftConfig, () =>
            {
                onUpgrade?.Invoke();
                ServiceLocator.Require<AudioService>().Play("Upgrade", ServiceLocator.Require<PlayerBody>().mover.Transform.Position);
            });
            Close();
        });
    }
}
