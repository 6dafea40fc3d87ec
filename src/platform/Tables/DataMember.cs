using System.Reflection;

namespace Ventra.Tables;

/// <summary>Something of an object that content can set: a field of any visibility, or a public property with a public setter.</summary>
internal sealed record DataMember(Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, DataMember>> Cache = [];
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Whether this is a public field. Only those are checked for unset values: reading a property runs code.</summary>
    public bool IsPublicField { get; private init; }

    /// <summary>Whether it is a public field whose type is a reference that is not nullable.</summary>
    public bool IsRequired { get; private init; }

    /// <summary>Whether it is a public array or list of references that are not nullable.</summary>
    public bool RequiresElements { get; private init; }

    /// <summary>The members of a type and its bases, by name.</summary>
    public static IReadOnlyDictionary<string, DataMember> Of(Type type)
    {
        if (!Cache.TryGetValue(type, out var members))
        {
            Cache[type] = members = Collect(type);
        }

        return members;
    }

    private static Dictionary<string, DataMember> Collect(Type type)
    {
        var members = new Dictionary<string, DataMember>();
        for (var level = type; level is not null; level = level.BaseType)
        {
            // The compiler's own fields have angle brackets in their names.
            foreach (var field in level.GetFields(Declared).Where(field => !field.Name.Contains('<')))
            {
                members.TryAdd(field.Name, Describe(field));
            }

            foreach (var property in level.GetProperties(Declared))
            {
                if (property.GetSetMethod() is not null && property.GetIndexParameters().Length == 0)
                {
                    members.TryAdd(property.Name, new DataMember(property.PropertyType, property.GetValue, property.SetValue));
                }
            }
        }

        return members;
    }

    private static DataMember Describe(FieldInfo field)
    {
        var nullability = field.IsPublic ? Nullability.Create(field) : null;
        return new DataMember(field.FieldType, field.GetValue, field.SetValue)
        {
            IsPublicField = field.IsPublic,
            IsRequired = ForbidsNull(nullability),
            RequiresElements = ForbidsNull(nullability?.ElementType ?? nullability?.GenericTypeArguments.FirstOrDefault()),
        };
    }

    private static bool ForbidsNull(NullabilityInfo? info) => info is { Type.IsValueType: false, ReadState: NullabilityState.NotNull };
}
