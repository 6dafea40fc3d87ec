/*
 * Wraps the runtime's BinaryFormatter so that tests can check stored bytes against a second
 * implementation. Write and Read both install this class as binder: BindToName turns types into
 * stored names and BindToType finds the type again. Both rest on NameOf, which keeps the two
 * directions in agreement.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Ferrow.Persistence;

#pragma warning disable SYSLIB0011 // Unsafe on foreign input; here it sees only what the tests wrote.

namespace Norvik.Tests.Framework.Persistence;

/// <summary>The runtime's own reader and writer of the format. It is told the stored names and shares no code with ours.</summary>
internal sealed class IndependentFormatter : SerializationBinder
{
    private const string Library = "Norvik";

    /// <summary>
    /// The types that BindToType looks up by stored name before it turns to the core library.
    /// Reactive&lt;&gt; stands here as an open generic, because its argument is resolved
    /// separately. No two entries may share a name, or SingleOrDefault throws.
    /// </summary>
    private static readonly Type[] Records =
    [
        typeof(SerializableVector3), typeof(VentraDateTime), typeof(Reactive<>), .. typeof(SampleRecords).GetNestedTypes(),
        .. typeof(GameLayers).Assembly.GetTypes().Where(type => type.IsDefined(typeof(SaveableAttribute), inherit: false)),
    ];

    public static byte[] Write(object value)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new IndependentFormatter() }.Serialize(stream, value);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) =>
        new BinaryFormatter { Binder = new IndependentFormatter() }.Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// A null assembly name leaves the formatter to write its own choice for runtime types.
    /// </summary>
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = IsSystem(serializedType) ? null : Library;
        typeName = NameOf(serializedType);
    }

    /// <summary>
    /// Type.GetType takes the name apart and asks the lambda for each piece, then builds the
    /// generic or array type itself. For a list of slots it asks first for the list, found in the
    /// core library, then for SampleSlot, found in Records. The assembly name is ignored, and an
    /// unknown type throws.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
        typeName,
        _ => typeof(object).Assembly,
        (_, name, _) => Records.SingleOrDefault(record => NameOf(record) == name) ?? typeof(object).Assembly.GetType(name),
        throwOnError: true);

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>
    /// Works from the outside in: List&lt;Kind&gt; becomes
    /// System.Collections.Generic.List`1[[SampleKind, Norvik]]. A generic definition has no type
    /// arguments, so it falls to the last arm and ends the recursion. Only generics with a single
    /// argument get this form.
    /// </summary>
    private static string NameOf(Type type) => type switch
    {
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { GenericTypeArguments: [var argument] } =>
            $"{NameOf(type.GetGenericTypeDefinition())}[[{NameOf(argument)}, {(IsSystem(argument) ? "mscorlib" : Library)}]]",
        _ => type.GetCustomAttribute<SaveableAttribute>()?.Name ?? type.FullName!,
    };
}
