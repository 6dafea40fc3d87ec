using System.Formats.Nrbf;
using System.Text;

namespace Ferrow.Persistence.Records;

/// <summary>Writes the single records of an MS-NRBF stream. Which records, and under which ids, is the caller's matter.</summary>
internal sealed class RecordWriter(Stream stream)
{
    public const int RootId = 1;

    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleArray = 0;
    private const int Rank = 1;

    private readonly BinaryWriter output = new(stream, Encoding.UTF8, leaveOpen: true);
    private int libraryId;

    /// <summary>Whether describing the type names one of the program's types before their library has been announced.</summary>
    public bool LacksLibraryFor(Type type) => libraryId == 0 && KindOf(type) == MemberKind.Class;

    public void Header() => Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);

    public void End() => Begin(SerializationRecordType.MessageEnd);

    public void Library(int id)
    {
        libraryId = id;
        Begin(SerializationRecordType.BinaryLibrary, id);
        output.Write(SaveableTypes.ProgramLibrary);
    }

    public void Text(int id, string text)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        output.Write(text);
    }

    public void Reference(int id) => Begin(SerializationRecordType.MemberReference, id);

    /// <summary>A primitive in a place that is declared as its type.</summary>
    public void Primitive(object value) => Primitives.Write(output, value);

    /// <summary>A primitive in a place that could hold anything.</summary>
    public void BoxedPrimitive(object value)
    {
        Begin(SerializationRecordType.MemberPrimitiveTyped);
        output.Write(Primitives.CodeOf(value.GetType()));
        Primitive(value);
    }

    /// <summary>More than one null at a time is allowed only inside an array.</summary>
    public void Nulls(int count)
    {
        if (count == 1)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (count <= byte.MaxValue)
        {
            Begin(SerializationRecordType.ObjectNullMultiple256);
            output.Write((byte)count);
        }
        else
        {
            Begin(SerializationRecordType.ObjectNullMultiple, count);
        }
    }

    /// <summary>Opens the first object of a class; the values of its members follow.</summary>
    public void Class(int id, ClassLayout layout)
    {
        var isSystem = SaveableTypes.IsSystem(layout.Type);
        Begin(isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(layout.Name);
        output.Write(layout.Members.Length);
        Array.ForEach(layout.Members, member => output.Write(member.Name));
        Array.ForEach(layout.Members, member => output.Write((byte)KindOf(member.Field.FieldType)));
        Array.ForEach(layout.Members, member => KindDetails(member.Field.FieldType));
        if (!isSystem)
        {
            output.Write(libraryId);
        }
    }

    /// <summary>Opens a later object of the class that the object <paramref name="firstId"/> described.</summary>
    public void SameClass(int id, int firstId) => Begin(SerializationRecordType.ClassWithId, id, firstId);

    /// <summary>Opens an array; its elements follow.</summary>
    public void ArrayOf(int id, Type element, int length)
    {
        if (element == typeof(string) || element == typeof(object))
        {
            var record = element == typeof(string) ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySingleObject;
            Begin(record, id, length);
            return;
        }

        if (Primitives.Contains(element))
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(SingleArray);
            output.Write(Rank);
            output.Write(length);
            output.Write((byte)KindOf(element));
        }

        KindDetails(element);
    }

    // A field may be declared as an interface, say: then only what it holds has to be saveable.
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when Primitives.Contains(type) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(object) || !SaveableTypes.Contains(type) => MemberKind.Object,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type == typeof(object[]) => MemberKind.ObjectArray,
        { IsArray: true } when Primitives.Contains(type.GetElementType()!) => MemberKind.PrimitiveArray,
        _ => SaveableTypes.IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    private void KindDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(Primitives.CodeOf(type.GetElementType() ?? type));
                break;
            case MemberKind.SystemClass:
                output.Write(SaveableTypes.NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(SaveableTypes.NameOf(type));
                output.Write(libraryId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
        {
            output.Write(number);
        }
    }
}
