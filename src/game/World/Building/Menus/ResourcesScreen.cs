using Ventra.Rendering;

namespace Norvik.World.Building;

/// <summary>The panel on a part that shows the price of its upgrade.</summary>
public sealed class ResourcesScreen : SceneComponent
{
    /// <summary>From the middle of the part towards the camera, so that the part does not hide it.</summary>
    private const float StandOff = 1.2f;

    /// <summary>Keeps it off the point that is aimed at.</summary>
    private const float Lift = 0.5f;

    /// <summary>Makes it look as large as the HUD does, however far away it is.</summary>
    private const float ScalePerMetre = 0.0018f;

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
        if (Camera.Main?.Transform.Position is not { } eye || GetInParents<BuildingPart>() is not { } part)
            return;

        Transform.Position = (part.Centre + Vector3.Up * Lift).MovedTowards(eye, StandOff);
        Transform.LocalScale = new(Vector3.Distance(Transform.Position, eye) * ScalePerMetre);
    }
}
