namespace Norvik.World.Building;

public class BuildingResourceRequirement
{
    public InventoryItemConfig? resourceConfig;
    public int Amount;
}

/// <summary>One of the materials that a part can be made of.</summary>
public class ModelResourceEntry
{
    /// <summary>A template with the meshes and colliders. A part with one model may carry them itself instead.</summary>
    public SceneObject? Model;

    public List<BuildingResourceRequirement> RequiredResources = [];
    public float Mass;

    /// <summary>What is left of this model, where that differs from the part's own debris.</summary>
    public SceneObject? Debris;
}

public class ModelSettings
{
    /// <summary>The first is what is built; the others are reached by upgrading.</summary>
    public List<ModelResourceEntry> m_ModelEntries = [];

    public int m_ModelIndex;

    /// <summary>Around every one of the models, in the part's space.</summary>
    public Bounds m_ModelBounds;

    public ModelResourceEntry? Current => m_ModelEntries.HasIndex(m_ModelIndex) ? m_ModelEntries[m_ModelIndex] : null;

    public List<BuildingResourceRequirement> GetCurrentModelResources() => GetModelResourcesByIndex(m_ModelIndex);

    public List<BuildingResourceRequirement> GetModelResourcesByIndex(int index) =>
        m_ModelEntries.HasIndex(index) ? m_ModelEntries[index].RequiredResources : [];
}
