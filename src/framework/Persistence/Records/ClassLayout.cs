using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Ferrow.Persistence.Records;

/// <summary>The stored name and members of one class, structure, enumeration or boxed primitive.</summary>
internal sealed class ClassLayout
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ClassLayout> Known = new();

    private ClassLayout(Type type)
    {
        Type = type;
        Name = SaveableTypes.NameOf(type);
        Members = [.. MembersOf(type)];
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            ListItems = Members.Single(member => member.Field.FieldType.IsArray).Field;
        }
    }

    public Type Type { get; }

    public string Name { get; }

    public (string Name, FieldInfo Field)[] Members { get; }

    /// <summary>The array behind a list; null for any other type.</summary>
    public FieldInfo? ListItems { get; }

    /// <exception cref="SerializationException">The type or one of its bases is not saveable.</exception>
    public static ClassLayout Of(Type type) => Known.GetOrAdd(type, static type => new ClassLayout(type));

    // The format's convention: first the fields that the class itself can see, then each base's non-public ones as "Base+field".
    private static IEnumerable<(string, FieldInfo)> MembersOf(Type type)
    {
        var members = StoredFields(type).Select(field => (field.Name, field));
        for (var parent = type.BaseType; !type.IsValueType && parent is not null && parent != typeof(object); parent = parent.BaseType)
        {
            var fullName = SaveableTypes.NameOf(parent.IsGenericType ? parent.GetGenericTypeDefinition() : parent);
            var prefix = fullName[(fullName.LastIndexOf('.') + 1)..];
            var hidden = StoredFields(parent).Where(field => !field.IsPublic);
            members = members.Concat(hidden.Select(field => ($"{prefix}+{field.Name}", field)));
        }

        return members;
    }

    private static IEnumerable<FieldInfo> StoredFields(Type type) => type.GetFields(InstanceFields)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
        .OrderBy(field => field.DeclaringType != type)
        .ThenBy(field => field.MetadataToken);
}
