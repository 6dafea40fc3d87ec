using Ventra.Hosting;
using Ventra.UI;

namespace Norvik.World.Building;

public class ResourceData
{
    public string Name = "";
    public Sprite? Icon;
}

/// <summary>Kinds of resource by name, for screens that show a cost which is not an item.</summary>
public sealed class AdvancedBuildingManager : SceneComponent
{
    public List<ResourceData> m_ResourceTypes = [];

    static AdvancedBuildingManager() => Host.Resetting += () => Instance = null;

    public static AdvancedBuildingManager? Instance { get; private set; }

    public IReadOnlyList<ResourceData> ResourceTypes => m_ResourceTypes;

    public ResourceData? GetResource(string resourceType) => m_ResourceTypes.Find(resource => resource.Name == resourceType);

    protected override void OnCreate() => Instance = this;
}
