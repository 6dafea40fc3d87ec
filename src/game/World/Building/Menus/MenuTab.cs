using Ventra.UI;

namespace Norvik.World.Building;

/// <summary>One tab of the building menu.</summary>
public class MenuTab
{
    public string name = "";
    public List<BuildingTab> buildings = [];
}

/// <summary>One entry of a tab.</summary>
public class BuildingTab
{
    public BuildingPart part = null!;

    public string id => part.Identifier;
    public string name => part.m_GeneralSettings.m_Name;
    public Sprite? icon => part.m_GeneralSettings.m_Thumbnail;

    public List<BuildingResourceRequirement> GetResources() => part.m_ModelSettings.GetCurrentModelResources();
}
