namespace Ferrow.Persistence.Records;

/// <summary>The types that a stream holds as bare bytes.</summary>
internal static class Primitives
{
    private static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Table = new([
        Entry<bool>(1, (output, value) => output.Write(value)),
        Entry<byte>(2, (output, value) => output.Write(value)),
        Entry<char>(3, (output, value) => output.Write(value)),
        Entry<double>(6, (output, value) => output.Write(value)),
        Entry<short>(7, (output, value) => output.Write(value)),
        Entry<int>(8, (output, value) => output.Write(value)),
        Entry<long>(9, (output, value) => output.Write(value)),
        Entry<sbyte>(10, (output, value) => output.Write(value)),
        Entry<float>(11, (output, value) => output.Write(value)),
        Entry<ushort>(14, (output, value) => output.Write(value)),
        Entry<uint>(15, (output, value) => output.Write(value)),
        Entry<ulong>(16, (output, value) => output.Write(value)),
    ]);

    public static IEnumerable<Type> Types => Table.Keys;

    public static bool Contains(Type type) => Table.ContainsKey(type);

    /// <summary>The type's number in the format's PrimitiveTypeEnumeration.</summary>
    public static byte CodeOf(Type type) => Table[type].Code;

    public static void Write(BinaryWriter output, object value) => Table[value.GetType()].Write(output, value);

    private static KeyValuePair<Type, (byte, Action<BinaryWriter, object>)> Entry<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), (code, (output, value) => write(output, (T)value)));
}
