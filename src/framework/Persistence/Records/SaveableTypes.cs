using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Ferrow.Persistence.Records;

/// <summary>
/// The table of the only types that a save file may hold, with their stored names: primitives, text, lists, observable
/// values, whatever carries <see cref="SaveableAttribute"/>, and flat arrays of those. A name in a file is only ever looked
/// up here, never handed to the runtime's loader.
/// </summary>
internal static class SaveableTypes
{
    /// <summary>The library under which all of the program's types are stored, whichever assembly holds them.</summary>
    public const string ProgramLibrary = "Norvik";

    public const string SystemLibrary = SystemLibraryName + ", Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private const string SystemLibraryName = "mscorlib";

    private static readonly Lock Gate = new();
    private static readonly Dictionary<Type, string> Names = [];
    private static readonly Dictionary<string, Type> Types = [];
    private static readonly HashSet<Assembly> Searched = [];

    static SaveableTypes()
    {
        foreach (var type in Primitives.Types.Concat([typeof(string), typeof(object), typeof(List<>)]))
        {
            Add(type, type.FullName!);
        }

        Add(typeof(Reactive<>), "Ferrow.Reactive.Reactive`1");
    }

    /// <summary>Whether the type is stored as one of the runtime's own, which need no library record.</summary>
    public static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool Contains(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType() is { IsArray: false } element && Contains(element),
        { IsConstructedGenericType: true } => Contains(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(Contains),
        _ => Find(Names, type) is not null,
    };

    /// <exception cref="SerializationException">The type is not in the table.</exception>
    public static string NameOf(Type type)
    {
        if (type.IsSZArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }

        if (type.IsConstructedGenericType)
        {
            var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
            return $"{NameOf(type.GetGenericTypeDefinition())}[{string.Join(',', arguments)}]";
        }

        return Find(Names, type) ?? throw new SerializationException($"{type} cannot be saved: it is not marked [Saveable].");
    }

    /// <exception cref="SerializationException">The name is not in the table.</exception>
    public static Type Resolve(TypeName name)
    {
        if (name.IsSZArray && !name.GetElementType().IsArray)
        {
            return Resolve(name.GetElementType()).MakeArrayType();
        }

        if (name.IsConstructedGenericType)
        {
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        }

        var library = name.AssemblyName?.Name ?? SystemLibraryName;
        return Find(Types, name.FullName) is { } type && library == (IsSystem(type) ? SystemLibraryName : ProgramLibrary)
            ? type
            : throw new SerializationException($"\"{name.AssemblyQualifiedName}\" is not a saveable type.");
    }

    private static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : ProgramLibrary;

    private static TValue? Find<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key)
        where TKey : notnull
    {
        lock (Gate)
        {
            if (!table.ContainsKey(key))
            {
                SearchNewAssemblies();
            }

            return table.GetValueOrDefault(key);
        }
    }

    private static void SearchNewAssemblies()
    {
        var own = typeof(SaveableTypes).Assembly;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(Searched.Add))
        {
            if (assembly != own && !assembly.GetReferencedAssemblies().Any(reference => reference.FullName == own.FullName))
            {
                continue;
            }

            foreach (var type in assembly.GetTypes())
            {
                if (type.GetCustomAttribute<SaveableAttribute>() is { } saveable)
                {
                    Add(type, saveable.Name);
                }
            }
        }
    }

    private static void Add(Type type, string name)
    {
        if (!Types.TryAdd(name, type))
        {
            throw new InvalidOperationException($"{type} and {Types[name]} are both saved as \"{name}\".");
        }

        Names.Add(type, name);
    }
}
