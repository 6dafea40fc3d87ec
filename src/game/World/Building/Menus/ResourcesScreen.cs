using Ventra.Rendering;

namespace Norvik.World.Building;

/// <summary>The panel on a part that shows the price of its upgrade.</summary>
public sealed class ResourcesScreen : SceneComponent
{
    /// <summary>From the middle of the part towards the camera, so that the part does not hide it.</summary>
    private const float StandOff = 1.2f;

    public Transform container = null!;
    public UIResourceSlot slotTemplate = null!;

    public void Show(List<BuildingResourceRequirement> price)
    {
        Object.SetActive(true);
        slotTemplate.Present(price, container);
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera && GetInParents<BuildingPart>() is { } part)
            Transform.Position = part.Centre.MovedTowards(camera.Transform.Position, StandOff);
    }
}
