/*
 * Carries a built part's data between the scene and the save file. BuildingSaver fills records
 * with Of, checks IsWhole on those it reads, and passes the pose and the record to the manager
 * when it places a part again. ApplyTo covers what the pose leaves out.
 */
using Ferrow.Persistence;

namespace Norvik.World.Building;

/// <summary>One built part as the file holds it.</summary>
public sealed class PartRecord
{
    public string m_UniqueId = "";
    public string m_Identifier = "";
    public string m_Name = "";
    public SerializableVector3 m_Position = new();

    /// <summary>Euler angles.</summary>
    public SerializableVector3 m_Rotation = new();

    public SerializableVector3 m_Scale = new(Vector3.One);
    public int m_ModelIndex;
    public float m_CurrentHealth;
    public float m_MaxHealth;
    public List<string> m_Properties = [];

    /// <summary>False for what a damaged file can hold.</summary>
    public bool IsWhole => this is
    {
        // The null checks come first, as the lengths below need the vectors. One NaN or infinite
        // coordinate makes the sum of the lengths non-finite, so a single test covers all three.
        m_UniqueId: not null, m_Identifier: not null, m_Position: not null, m_Rotation: not null, m_Scale: not null, m_Properties: not null,
    } && float.IsFinite(m_Position.ToVentraVector3().Length() + m_Rotation.ToVentraVector3().Length() + m_Scale.ToVentraVector3().Length());

    public static PartRecord Of(BuildingPart part) => new()
    {
        m_UniqueId = part.UniqueId,
        m_Identifier = part.Identifier,
        m_Name = part.m_GeneralSettings.m_Name,
        m_Position = new(part.Transform.Position),
        m_Rotation = new(part.Transform.Rotation.Angles),
        m_Scale = new(part.Transform.LocalScale),
        m_ModelIndex = part.m_ModelSettings.m_ModelIndex,
        m_CurrentHealth = part.m_CurrentHealth,
        m_MaxHealth = part.m_MaxHealth,
        m_Properties = part.m_Properties,
    };

    /// <summary>All but the pose. A model that the part does not have gives way to its first.</summary>
    internal void ApplyTo(BuildingPart part)
    {
        part.m_GeneralSettings.m_UniqueId = m_UniqueId;
        part.Transform.LocalScale = m_Scale.ToVentraVector3();
        // For a part at model 0 with two entries, a saved 1 switches it, while a saved 0 or 2
        // leaves it as it is.
        if (m_ModelIndex != part.m_ModelSettings.m_ModelIndex && part.m_ModelSettings.m_ModelEntries.HasIndex(m_ModelIndex))
            part.ChangeModel(m_ModelIndex);
        (part.m_CurrentHealth, part.m_MaxHealth, part.m_Properties) = (m_CurrentHealth, m_MaxHealth, m_Properties);
    }
}
