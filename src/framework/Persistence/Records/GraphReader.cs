/*
 * Decodes a record stream and rebuilds its object graph in two stages. Vet first resolves the type
 * of every class and array record and bounds the array lengths, before any object is made. Make
 * then returns the object for a record, creating it if needed; classes and arrays wait in a queue
 * that ReadStream drains through Fill, which calls Make for their contents and may queue more. An
 * instance carries the state of a single stream, so Read creates a new one each time.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Ferrow.Persistence.Records;

/// <summary>Rebuilds a value from a stream that may be hostile. It makes only saveable types and runs none of their code.</summary>
internal sealed class GraphReader
{
    /// <summary>
    /// Keyed by instance, not by name: MakeObject finds an entry because a record hands out the
    /// same TypeName object that Vet saw.
    /// </summary>
    private readonly Dictionary<TypeName, Type> types = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keeps shared references shared. Classes and arrays enter before they are filled, so a cycle
    /// finds the existing object. A structure enters only after filling, so one that contains
    /// itself recurses until the depth limit refuses it.
    /// </summary>
    private readonly Dictionary<SerializationRecordId, object> made = [];
    /// <summary>
    /// Filling from a queue keeps long chains of objects off the call stack; the depth travels
    /// along because the recursion no longer shows it.
    /// </summary>
    private readonly Queue<(SerializationRecord Record, object Value, int Depth)> unfilled = new();

    /// <exception cref="SerializationException">Whatever is wrong with the bytes.</exception>
    public static object? Read(byte[] bytes)
    {
        try
        {
            return new GraphReader().ReadStream(bytes);
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // The decoder and reflection refuse bad input with many kinds of exception.
            throw new SerializationException(error.Message, error);
        }
    }

    private static void Require(bool condition, string complaint)
    {
        if (!condition)
        {
            throw new SerializationException(complaint);
        }
    }

    private object? ReadStream(byte[] bytes)
    {
        Require(bytes.Length <= StreamLimits.MaxBytes, "The stream is too long.");
        using var stream = new MemoryStream(bytes, writable: false);
        var root = NrbfDecoder.Decode(stream, out var records, leaveOpen: true);
        Require(stream.Position == bytes.Length, "Something follows the end of the stream.");
        Vet(records.Values, bytes.Length + StreamLimits.FreePlaces);

        var value = Make(typeof(object), root, 0);
        while (unfilled.TryDequeue(out var next))
        {
            Fill(next.Record, next.Value, next.Depth);
        }

        return value;
    }

    /// <summary>
    /// A run of nulls takes a few bytes whatever its length, so a tiny stream could demand huge
    /// arrays. All arrays therefore share one budget: a stream of 300 bytes may declare 300
    /// elements plus FreePlaces in total.
    /// </summary>
    private void Vet(IEnumerable<SerializationRecord> records, long placesLeft)
    {
        foreach (var record in records.Where(record => record is ClassRecord or ArrayRecord))
        {
            if (!types.ContainsKey(record.TypeName))
            {
                types.Add(record.TypeName, SaveableTypes.Resolve(record.TypeName));
            }

            placesLeft -= record is ArrayRecord array ? array.Lengths[0] : 0;
            Require(placesLeft >= 0, "The arrays are longer than the stream could fill.");
        }
    }

    private object? Make(Type declared, object? stored, int depth)
    {
        var value = stored switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record => made.GetValueOrDefault(record.Id) ?? MakeObject(record, depth),
            _ => stored,
        };
        // Null fits an int? field but not an int one. Class and array records had their types
        // checked by Vet; other values are checked here, which matters where the declared type is
        // as wide as object.
        var fits = value is null
            ? !declared.IsValueType || Nullable.GetUnderlyingType(declared) is not null
            : declared.IsInstanceOfType(value) && (stored is ClassRecord or ArrayRecord || SaveableTypes.Contains(value.GetType()));
        return fits ? value : throw new SerializationException($"A place for {declared.Name} holds {value?.GetType().Name ?? "null"}.");
    }

    private object MakeObject(SerializationRecord record, int depth)
    {
        Require(depth <= StreamLimits.MaxDepth, "The objects are nested too deeply.");
        var type = types[record.TypeName];
        // No instance constructor runs, so the fields stay zeroed until FillClass sets them.
        var value = record is ArrayRecord array
            ? Array.CreateInstanceFromArrayType(type, array.Lengths[0])
            : RuntimeHelpers.GetUninitializedObject(type);
        if (type.IsValueType)
        {
            // A structure is copied into its place, so it has to be complete by then.
            Fill(record, value, depth);
        }
        else
        {
            unfilled.Enqueue((record, value, depth));
        }

        return made[record.Id] = value;
    }

    private void Fill(SerializationRecord record, object value, int depth)
    {
        if (record is ArrayRecord array)
        {
            FillArray(array, (Array)value, depth);
        }
        else
        {
            FillClass((ClassRecord)record, value, depth);
        }
    }

    private void FillClass(ClassRecord record, object value, int depth)
    {
        var layout = ClassLayout.Of(value.GetType());
        // A member missing from the stream is an error, while stored members that the layout does
        // not know are ignored.
        foreach (var (name, field) in layout.Members)
        {
            var stored = record.HasMember(name)
                ? record.GetRawValue(name)
                : throw new SerializationException($"{layout.Name} lacks {name}.");
            field.SetValue(value, Make(field.FieldType, stored, depth + 1));
        }

        // A list's count and array both come from the stream, so they must agree before anyone
        // uses the list. The array may still be unfilled, but its type and length are already
        // final.
        if (layout.ListItems is { } itemsField)
        {
            var items = itemsField.GetValue(value) as Array;
            Require(items?.GetType() == itemsField.FieldType, "A list has no array of its element type.");
            // As uint, a count of -1 becomes 4294967295 and fails the same test.
            Require((uint)((ICollection)value).Count <= items!.Length, "A list counts more elements than it holds.");
        }
    }

    private void FillArray(ArrayRecord record, Array array, int depth)
    {
        var element = array.GetType().GetElementType()!;
        // Arrays of plain values, such as int[], arrive decoded. They are copied into the existing
        // array because other objects may already refer to it.
        if (record is not SZArrayRecord<SerializationRecord> objects)
        {
            record.GetArray(array.GetType()).CopyTo(array, 0);
            return;
        }

        var stored = objects.GetArray();
        for (var i = 0; i < stored.Length; i++)
        {
            array.SetValue(Make(element, stored[i], depth + 1), i);
        }
    }
}
