using System.Reflection;

namespace Ventra.Tables;

/// <summary>The classes that a table may name, by their names without a namespace.</summary>
internal sealed class TypeCatalogue(IEnumerable<Assembly> assemblies)
{
    private readonly ILookup<string, Type> types =
        assemblies.Distinct().SelectMany(assembly => assembly.GetTypes()).ToLookup(type => type.Name);

    public static bool CanBeMade(Type type) =>
        type is { IsAbstract: false, ContainsGenericParameters: false }
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    /// <summary>The classes of that name that fit where <paramref name="wanted"/> is declared.</summary>
    public Type[] Find(string name, Type wanted) => [.. types[name].Where(type => type.IsAssignableTo(wanted) && CanBeMade(type))];

    /// <summary>The value of the public static field or property named as "Class.Member", or null.</summary>
    public object? StaticValue(string name)
    {
        const BindingFlags Shared = BindingFlags.Public | BindingFlags.Static;
        if (name.Split('.') is not [var className, var member])
        {
            return null;
        }

        return types[className]
            .Select(type => type.GetField(member, Shared)?.GetValue(null) ?? type.GetProperty(member, Shared)?.GetValue(null))
            .FirstOrDefault(value => value is not null);
    }
}
