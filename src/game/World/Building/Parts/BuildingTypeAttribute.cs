namespace Norvik.World.Building;

/// <summary>Marks a text field that holds the type of a part. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BuildingTypeAttribute : Attribute;
