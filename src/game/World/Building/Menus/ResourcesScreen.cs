namespace Norvik.World.Building;

/// <summary>The panel on a part that shows the price of its upgrade.</summary>
public sealed class ResourcesScreen : SceneComponent
{
    public Transform container = null!;
    public UIResourceSlot slotTemplate = null!;

    public void Show(List<BuildingResourceRequirement> price)
    {
        Object.SetActive(true);
        slotTemplate.Present(price, container);
    }

    public void Hide() => Object.SetActive(false);
}
