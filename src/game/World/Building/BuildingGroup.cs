namespace Norvik.World.Building;

/// <summary>Parts that belong together, as children of one object.</summary>
public sealed class BuildingGroup : SceneComponent
{
    private readonly List<BuildingPart> parts = [];

    /// <summary>An active group removes itself when its last part has left; an inactive one is kept by whoever made it.</summary>
    public bool IsActive { get; set; } = true;

    public IReadOnlyList<BuildingPart> Parts => parts;

    /// <summary>Takes the part over from any other group.</summary>
    public void RegisterBuildingPart(BuildingPart part)
    {
        if (part.Group == this)
            return;

        part.Group?.UnregisterBuildingPart(part);
        parts.Add(part);
        part.Group = this;
        part.Transform.SetParent(Transform);
    }

    public void UnregisterBuildingPart(BuildingPart part)
    {
        if (!parts.Remove(part))
            return;

        part.Group = null;
        part.Transform.SetParent(null);
        if (IsActive && parts.Count == 0)
            Object.Destroy();
    }
}
