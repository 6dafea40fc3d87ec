using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>
/// The category tabs of a list. All, or no tab on, lets everything through; any other tab that is on lets its own kind through.
/// </summary>
public class FilterComponent : SceneComponent
{
    /// <summary>Raised when a tab is switched on.</summary>
    public readonly EventStream onChange = new();

    public Toggle? allToggle;
    public Toggle? buildingToggle;
    public Toggle? weaponToggle;
    public Toggle? foodToggle;
    public Toggle? instrumentsToggle;

    // Each tab with the kind that it lets through, All's being none. Made at the first use, once the template has set the tabs.
    private (Toggle? Toggle, ItemCategory? Kind)[] Tabs => field ??=
    [
        (allToggle, null), (buildingToggle, ItemCategory.Building), (weaponToggle, ItemCategory.Weapon), (foodToggle, ItemCategory.Food),
        (instrumentsToggle, ItemCategory.Instruments),
    ];

    /// <summary>The recipes whose result is of the chosen kind, in their order.</summary>
    public List<CraftConfig> GetFiltredCrafts(IEnumerable<CraftConfig> list)
    {
        var chosen = Tabs.Where(tab => IsOn(tab.Toggle)).Select(tab => tab.Kind).ToList();
        var everything = chosen.Count == 0 || chosen.Contains(null);

        // A recipe whose result is missing has no kind, and passes only where everything does.
        return [.. list.Where(craft => everything || chosen.Contains(craft.Result?.category))];
    }

    /// <summary>Every item: only the recipe list is sorted into kinds.</summary>
    public List<InventoryItemModel> GetFiltredItems(IEnumerable<InventoryItemModel> list) => [.. list];

    /// <summary>Every config: only the recipe list is sorted into kinds.</summary>
    public List<InventoryItemConfig> GetFiltredConfigs(IEnumerable<InventoryItemConfig> list) => [.. list];

    /// <summary>True for every config: only the recipe list is sorted into kinds.</summary>
    public bool IsValidConfig(InventoryItemConfig config) => true;

    public bool IsOn(Toggle? toggle) => toggle is { IsOn: true };

    /// <summary>The tab of the item's kind, or All for a kind without one.</summary>
    public Toggle? TabOf(InventoryItemConfig item) => Tabs.FirstOrDefault(tab => tab.Kind == item.category).Toggle ?? allToggle;

    /// <summary>Switches All on, and so every other tab in its set off.</summary>
    public void ShowAll()
    {
        if (allToggle is not null)
            allToggle.IsOn = true;
    }

    protected override void OnFirstFrame()
    {
        foreach (var (toggle, _) in Tabs)
        {
            toggle?.Changed.SetAction(isOn =>
            {
                if (isOn)
                    onChange.Invoke();
            });
        }
    }
}
