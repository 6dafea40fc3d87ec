using System.Runtime.Serialization;
using Ferrow.Persistence.Records;

namespace Ferrow.Persistence;

/// <summary>Turns values into MS-NRBF record streams and back. See docs/save-format.md.</summary>
public static class ByteSerializer
{
    /// <summary>The stream of <paramref name="obj"/> as its runtime type, or null for null.</summary>
    /// <exception cref="SerializationException">It holds a type that is not saveable, or is too large or deep to read back.</exception>
    public static byte[]? ToByteArray<T>(T obj) => obj is null ? null : GraphWriter.Write(obj);

    /// <summary>The stored value, or the default when there are no bytes or they hold another type.</summary>
    /// <exception cref="SerializationException">The bytes are no well-formed stream of saveable types.</exception>
    public static T? ByteArrayTo<T>(byte[]? arrBytes) =>
        arrBytes is { Length: > 0 } && GraphReader.Read(arrBytes) is T value ? value : default;
}
