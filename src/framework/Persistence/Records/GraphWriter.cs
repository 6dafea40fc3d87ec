using System.Collections;
using System.Runtime.Serialization;

namespace Ferrow.Persistence.Records;

/// <summary>Writes a value and everything that it refers to, breadth first and each object once.</summary>
internal sealed class GraphWriter(RecordWriter records)
{
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> firstIdOfClass = [];
    private readonly Queue<(object Value, int Id, int Depth)> waiting = new();
    private int lastId;
    private int freePlaces = StreamLimits.FreePlaces;

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new GraphWriter(new RecordWriter(stream)).WriteStream(root);
        return stream.Length <= StreamLimits.MaxBytes
            ? stream.ToArray()
            : throw new SerializationException("The value is too large to save.");
    }

    // A list leaves removed numbers behind in its spare places, and they are not to be stored.
    private static Array PlacesOf(ICollection list, Array items)
    {
        var places = Array.CreateInstanceFromArrayType(items.GetType(), items.Length);
        list.CopyTo(places, 0);
        return places;
    }

    private void WriteStream(object root)
    {
        records.Header();
        waiting.Enqueue((root, NewId(root), 0));
        while (waiting.TryDequeue(out var next))
        {
            WriteObject(next.Value, next.Id, next.Depth);
        }

        records.End();
    }

    private void WriteObject(object value, int id, int depth)
    {
        if (depth > StreamLimits.MaxDepth)
        {
            throw new SerializationException("The value is nested too deeply to save.");
        }

        switch (value)
        {
            case string text:
                records.Text(id, text);
                break;
            case Array array:
                WriteArray(array, id, depth);
                break;
            default:
                WriteClass(value, id, depth);
                break;
        }
    }

    private void WriteClass(object value, int id, int depth)
    {
        var layout = ClassLayout.Of(value.GetType());
        if (firstIdOfClass.TryAdd(layout.Type, id))
        {
            AnnounceLibraryFor(layout.Type);
            Array.ForEach(layout.Members, member => AnnounceLibraryFor(member.Field.FieldType));
            records.Class(id, layout);
        }
        else
        {
            records.SameClass(id, firstIdOfClass[layout.Type]);
        }

        foreach (var (_, field) in layout.Members)
        {
            var member = field.GetValue(value);
            WritePlace(field.FieldType, field == layout.ListItems ? PlacesOf((ICollection)value, (Array)member!) : member, depth + 1);
        }
    }

    private void WriteArray(Array array, int id, int depth)
    {
        if (!SaveableTypes.Contains(array.GetType()))
        {
            throw new SerializationException($"{array.GetType()} cannot be saved: it is not a plain array of a saveable type.");
        }

        var element = array.GetType().GetElementType()!;
        AnnounceLibraryFor(element);
        records.ArrayOf(id, element, array.Length);
        var nulls = 0;
        foreach (var item in array)
        {
            if (item is null && freePlaces > 0)
            {
                freePlaces--;
                nulls++;
                continue;
            }

            EndRun(ref nulls);
            WritePlace(element, item, depth + 1);
        }

        EndRun(ref nulls);
    }

    private void EndRun(ref int nulls)
    {
        if (nulls > 0)
        {
            records.Nulls(nulls);
            nulls = 0;
        }
    }

    private void WritePlace(Type declared, object? value, int depth)
    {
        if (value is null)
        {
            records.Nulls(1);
        }
        else if (Primitives.Contains(declared))
        {
            records.Primitive(value);
        }
        else if (Primitives.Contains(value.GetType()))
        {
            records.BoxedPrimitive(value);
        }
        else if (declared.IsValueType)
        {
            // Nothing can refer to a structure, which the format shows by a negative id.
            WriteObject(value, -++lastId, depth);
        }
        else if (objectIds.TryGetValue(value, out var known))
        {
            records.Reference(known);
        }
        else if (value is string text)
        {
            records.Text(NewId(text), text);
        }
        else
        {
            var id = NewId(value);
            waiting.Enqueue((value, id, depth));
            records.Reference(id);
        }
    }

    private int NewId(object value) => objectIds[value] = ++lastId;

    private void AnnounceLibraryFor(Type type)
    {
        if (records.LacksLibraryFor(type))
        {
            records.Library(++lastId);
        }
    }
}
