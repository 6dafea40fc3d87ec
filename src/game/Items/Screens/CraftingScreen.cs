using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The known recipes, the cheapest first, beside the one that is selected.</summary>
public class CraftingScreen : AnimatedWindowBase
{
    public readonly Reactive<InventoryItemViewUI?> currentSelectedItemView = new();
    public readonly Reactive<CraftConfig?> currentSelectedEquip = new();

    public UiRect craftingContainer = null!;
    public InventoryItemViewUI itemViewTemplate = null!;
    public FilterComponent filterView = null!;
    public CraftingPanel craftingPanel = null!;
    public UiRect closeHighlight = null!;

    private CraftConfig? lastSelectedCraft;

    public CraftingPanel CraftingPanel => craftingPanel;
    public Presenter<CraftConfig, InventoryItemViewUI> presenter { get; private set; } = new();

    public override void OnOpened()
    {
        base.OnOpened();
        var crafts = ServiceLocator.Require<GameConfigs>().crafts.FindAll(ServiceLocator.Require<CraftingService>().HasCraft);
        connections += closeButton.Subscribe(() => closeHighlight.SetActive(false));

        // Every opening starts from the whole list, so that a recipe that the guide points at is never filtered away.
        filterView.ShowAll();
        connections += currentSelectedItemView.Buffer((previous, next) =>
        {
            previous?.Highlight(false);
            next?.Highlight(true);
        });
        connections += filterView.onChange.Subscribe(() => Present(crafts));
        Present(crafts);
    }

    public override void OnClosed()
    {
        base.OnClosed();

        // The onboarding locks all cells but the one that it points at.
        presenter.Views.ForEach(cell => cell.Clickable = true);
    }

    /// <summary>Lists the recipes and selects the one that was selected last, or else the first; an empty list selects nothing.</summary>
    public void Present(List<CraftConfig> crafts)
    {
        var service = ServiceLocator.Require<CraftingService>();
        var listed = filterView.GetFiltredCrafts(crafts).OrderBy(craft => craft.PartsCount).ToList();
        connections += presenter = listed.Present(itemViewTemplate, craftingContainer.Transform, (cell, craft) =>
        {
            cell.Show(craft.Result, craft.count);
            cell.SetDark(!service.CanCraft(craft));
            cell.connections += cell.onClick.Subscribe(() => SelectCraft(cell, craft, crafts));
        });

        craftingPanel.SetActive(listed.Count > 0);
        if (listed.Count == 0)
        {
            // The recipe picked last is kept, to be picked again under a tab that lists it.
            currentSelectedItemView.Value = null;
            currentSelectedEquip.Value = null;
            return;
        }

        var (view, selected) = presenter.data[Math.Max(0, listed.IndexOf(lastSelectedCraft!))];
        SelectCraft(view, selected, crafts);
    }

    public void SelectCraft(InventoryItemViewUI view, CraftConfig craft, List<CraftConfig> crafts)
    {
        currentSelectedItemView.Value = view;
        currentSelectedEquip.Value = lastSelectedCraft = craft;
        craftingPanel.Show(craft, () => Present(crafts));
    }
}
