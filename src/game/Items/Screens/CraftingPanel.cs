/*
 * Displays one recipe and crafts it, either for its parts or as the reward of an ad. Show fills in
 * the result and the parts, sets the buttons from what CraftingService allows, and runs again
 * after each paid craft to bring all of that up to date.
 */
using Ferrow.Ads;
using Ferrow.Audio;
using Norvik.Items.Crafting;
using Norvik.Items.Tasks;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>One recipe: what it makes, what it takes, and the buttons that make it.</summary>
public class CraftingPanel : ConnectableBehaviour
{
    public InventoryItemViewUI resultView = null!;
    public Label resultItemName = null!;
    public Label resultDescription = null!;
    public UiRect partsContainer = null!;
    public CraftingPartView partViewTemplate = null!;
    public Button craftBtn = null!;
    public Button adBtn = null!;
    public Label inventoryIsFullText = null!;
    public UiRect tutorialHighlight = null!;

    /// <summary>Called after every craft, paid for or not, whatever is shown in between.</summary>
    public Action<CraftConfig>? onCraft;

    /// <summary><paramref name="onPaid"/> is called after each craft that was paid for.</summary>
    public void Show(CraftConfig craftConfig, Action? onPaid)
    {
        // Show also calls itself, so without this each craft would leave one more handler on the
        // button and the next click would craft several times.
        connections.DisconnectAll();
        resultView.Show(craftConfig.Result, craftConfig.count);
        resultItemName.Text = craftConfig.Result.Name;
        resultDescription.Text = craftConfig.Result.description;
        connections += craftConfig.Parts.Present(partViewTemplate, partsContainer.Transform, (view, part) => view.Show(part));

        var service = ServiceLocator.Require<CraftingService>();
        // Both are read once per Show and don't follow the backpack by themselves.
        var (affordable, fits) = (service.CanCraft(craftConfig), service.HasSlot(craftConfig));
        craftBtn.SetActive(craftConfig.PartsCount > 0);
        craftBtn.Interactable = affordable && fits;
        // A full inventory is mentioned only when the parts suffice; otherwise the shortage is
        // what blocks the craft.
        inventoryIsFullText.SetActive(affordable && !fits);
        connections += craftBtn.Subscribe(() =>
        {
            tutorialHighlight.SetActive(false);
            service.Craft(craftConfig);
            onPaid?.Invoke();
            // Comes after Craft, so that the owned counts and the button reflect the parts just
            // spent.
            Show(craftConfig, onPaid);
            onCraft?.Invoke(craftConfig);
            ServiceLocator.Require<TaskService>().ProgressCraft(craftConfig);
            ServiceLocator.Require<AudioService>().Play("CraftBtn", Transform.Position);
        });

        var ads = ServiceLocator.Require<AdService>();
        connections += ads.OnRewardReady.SubscribeAndInvoke(ready => adBtn.SetActive(ready && craftConfig.canCraftForAD));
        connections += adBtn.Subscribe(() => ads.ShowRewardedAd(() =>
        {
            // A craft by ad calls neither onPaid nor the task progress, only onCraft.
            service.FreeCraft(craftConfig);
            onCraft?.Invoke(craftConfig);
        }));
    }
}
