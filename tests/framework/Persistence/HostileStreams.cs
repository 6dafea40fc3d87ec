/*
 * Builds named byte arrays, each of which a reader of the binary format is expected to refuse
 * cheaply. They come about in three ways: IndependentFormatter writes well-formed streams of
 * unwelcome types, Renamed alters names in a good stream, and Stream drives a RecordWriter by hand
 * to state lengths and counts that the data does not bear out. DamagedFileTests takes the names as
 * test cases, encrypts each stream and checks that loading it fails within a limit on memory.
 */
using System.Formats.Nrbf;
using System.Text;
using Ferrow.Persistence;
using Ferrow.Persistence.Records;
using static Norvik.Tests.Framework.Persistence.SampleRecords;

namespace Norvik.Tests.Framework.Persistence;

/// <summary>Streams made to hurt their reader.</summary>
internal static class HostileStreams
{
    /// <summary>
    /// Fits an int, so it passes as a length; an array of that many longs would take 8 GB.
    /// </summary>
    private const int Huge = 1_000_000_000;

    /// <summary>
    /// Builds all the streams anew on every call. The names must differ, because an indexer in an
    /// initializer lets a later entry silently replace an earlier one of the same name.
    /// </summary>
    public static Dictionary<string, byte[]> All() => new()
    {
        ["a class of ours outside the table"] = IndependentFormatter.Write(new Slot { extra = new Unlisted() }),
        ["a class of the runtime"] = IndependentFormatter.Write(new System.Collections.Hashtable { [1] = 2 }),
        ["a list of a foreign class"] = IndependentFormatter.Write(new List<Version>()),
        ["a foreign primitive"] = IndependentFormatter.Write(new Slot { extra = 1.5m }),
        ["an array of two dimensions"] = IndependentFormatter.Write(new int[2, 2]),
        ["a long chain"] = IndependentFormatter.Write(Chain(2_000)),
        ["another library"] = Renamed("Norvik", "Nordic"),
        ["a missing field"] = Renamed("locked", "licked"),
        ["an abstract class"] = Renamed("SampleStack", "SampleModel"),
        ["bytes after the end"] = [.. ByteSerializer.ToByteArray(5)!, 0],
        ["a text that is not there"] = [.. ByteSerializer.ToByteArray("")![..^2], 0xFF, 0xFF, 0xFF, 0xFF, 0x07],
        ["numbers that are not there"] = Stream(records => records.ArrayOf(1, typeof(long), Huge)),
        ["a billion nulls"] = Stream(records => Nulls(records, 1, Huge)),
        ["many runs of nulls"] = Stream(records =>
        {
            // Each run is modest, but together they ask for 500 × 30,000 = 15,000,000 references,
            // so a limit on single arrays alone does not catch it. The inner arrays take ids 2 to
            // 501, since the outer one has id 1.
            records.ArrayOf(1, typeof(object), 500);
            Enumerable.Range(2, 500).ToList().ForEach(id => Nulls(records, id, 30_000));
        }),
        ["a wide class nested in itself"] = WideAndDeep(3_000),
        ["a list that counts too many"] = ListOfTexts(size: Huge, typeof(string)),
        ["a list that counts below zero"] = ListOfTexts(size: -1, typeof(string)),
        ["a list over the wrong array"] = ListOfTexts(size: 0, typeof(object)),
    };

    /// <summary>
    /// Wraps from the inside out, so a length of 2 gives three slots, the innermost with an empty
    /// extra.
    /// </summary>
    public static Slot Chain(int length) => Enumerable.Range(0, length).Aggregate(new Slot(), (next, _) => new Slot { extra = next });

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes outside the name survive the
    /// trip. Both names must be equally long, because the stream stores a length before each text.
    /// Every occurrence is replaced.
    /// </summary>
    private static byte[] Renamed(string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(ByteSerializer.ToByteArray(Bag())!).Replace(from, to));

    /// <summary>
    /// Writes a list's three fields in stored order: the array, the size and the version. The array
    /// is empty, so a size of 0 is right and leaves only the element type at fault, while any other
    /// size contradicts it.
    /// </summary>
    private static byte[] ListOfTexts(int size, Type element) => Stream(records =>
    {
        records.Class(1, ClassLayout.Of(typeof(List<string>)));
        records.Reference(2);
        records.Primitive(size);
        records.Primitive(0);
        records.ArrayOf(2, element, 0);
    });

    // Each object opens another of the same class as its first member, which a reader that reserves room for members pays for squared.
    private static byte[] WideAndDeep(int size)
    {
        using var stream = new MemoryStream();
        // Both writers append to the same stream, so the order of the calls below is the order of
        // the bytes.
        using var output = new BinaryWriter(stream);
        var records = new RecordWriter(stream);
        records.Header();
        output.Write((byte)SerializationRecordType.SystemClassWithMembersAndTypes);
        output.Write(1);
        output.Write("System.Object");
        output.Write(size);
        Enumerable.Range(0, size).ToList().ForEach(member => output.Write($"m{member}"));
        output.Write(Enumerable.Repeat((byte)MemberKind.Object, size).ToArray());
        // Objects 2 to size + 1 reuse the member list of object 1. With a size of 3,000, room
        // reserved for all members of all open objects comes to about 9,000,000 places, from a
        // short stream.
        Enumerable.Range(2, size).ToList().ForEach(id => records.SameClass(id, 1));
        return stream.ToArray();
    }

    /// <summary>
    /// The announced length and the run of nulls agree, so nothing but the amount of memory asked
    /// for speaks against the array.
    /// </summary>
    private static void Nulls(RecordWriter records, int id, int count)
    {
        records.ArrayOf(id, typeof(string), count);
        records.Nulls(count);
    }

    private static byte[] Stream(Action<RecordWriter> body)
    {
        using var stream = new MemoryStream();
        var records = new RecordWriter(stream);
        records.Header();
        body(records);
        records.End();
        return stream.ToArray();
    }
}
