namespace Ferrow;

/// <summary>Marks a field of a <see cref="ConfigStorage"/> to be filled from the asset registry.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LoadFromResources(string patch = "") : Attribute
{
    /// <summary>The path to load from; empty for the whole registry.</summary>
    public string Patch { get; } = patch;
}
