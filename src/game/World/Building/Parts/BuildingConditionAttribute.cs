namespace Norvik.World.Building;

/// <summary>Describes a kind of <see cref="BuildingCondition"/> to tools that list them.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class BuildingConditionAttribute(string m_Name, string m_Description, int m_Order = 0) : Attribute
{
    public string Name => m_Name;
    public string Description => m_Description;
    public int Order => m_Order;
    public Type? Type { get; set; }
}
