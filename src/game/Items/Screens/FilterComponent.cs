using Norvik.Items.Crafting;
using Ventra.UI;

namespace Norvik.Items.Screens;

/// <summary>The category tabs of a list. Items have no categories yet, so everything passes and a screen may leave the tabs out.</summary>
public class FilterComponent : SceneComponent
{
    /// <summary>Raised when a tab is switched on.</summary>
    public readonly EventStream onChange = new();

    public Toggle? allToggle;
    public Toggle? buildingToggle;
    public Toggle? weaponToggle;
    public Toggle? foodToggle;
    public Toggle? instrumentsToggle;

    public List<CraftConfig> GetFiltredCrafts(IEnumerable<CraftConfig> list) => [.. list.Where(craft => IsValidConfig(craft.Result))];

    public List<InventoryItemModel> GetFiltredItems(IEnumerable<InventoryItemModel> list) =>
        [.. list.Where(item => IsValidConfig(item.Config))];

    public List<InventoryItemConfig> GetFiltredConfigs(IEnumerable<InventoryItemConfig> list) => [.. list.Where(IsValidConfig)];

    public bool IsValidConfig(InventoryItemConfig config) => true;

    public bool IsOn(Toggle? toggle) => toggle is { IsOn: true };

    protected override void OnFirstFrame()
    {
        foreach (var toggle in new[] { allToggle, buildingToggle, weaponToggle, foodToggle, instrumentsToggle })
        {
            toggle?.Changed.SetAction(isOn =>
            {
                if (isOn)
                    onChange.Invoke();
            });
        }
    }
}
