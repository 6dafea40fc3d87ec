namespace Ferrow.Persistence;

/// <summary>
/// Enters a class, structure or enumeration in the table of saveable types. Every instance field of it is stored
/// unless it is marked <see cref="NonSerializedAttribute"/>, and loading runs no constructor.
/// </summary>
/// <param name="name">The type's name inside save files. It is format: keep it when the type is renamed or moved.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SaveableAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
