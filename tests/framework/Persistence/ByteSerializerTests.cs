/*
 * Holds ByteSerializer against an independent formatter for the same binary format. Most values
 * travel three journeys: written and read by us, written by us and read by the other, and the
 * reverse. Further tests pin exact bytes and stored names, and check what is read as a default and
 * what is refused when written. All go through ByteSerializer's two static methods, mostly by way
 * of the small Write and Read helpers at the end.
 */
using System.Runtime.Serialization;
using System.Text;
using Ferrow.Persistence;
using static Norvik.Tests.Framework.Persistence.SampleRecords;

namespace Norvik.Tests.Framework.Persistence;

public class ByteSerializerTests
{
    private static readonly Func<object, object?>[] Journeys =
    [
        value => Read(Write(value)),
        value => IndependentFormatter.Read(Write(value)),
        value => Read(IndependentFormatter.Write(value)),
    ];

    [Fact]
    public void The_number_five_has_its_known_bytes() => Assert.Equal(
        "0001000000FFFFFFFF010000000000000004010000000C53797374656D2E496E74333201000000076D5F76616C75650008050000000B",
        Convert.ToHexString(Write(5)));

    [Fact]
    public void Plain_values_pass_between_us_and_an_independent_formatter()
    {
        // Sizes are picked to cross limits: 20,000 characters need a three-byte length, and a
        // capacity of 300 leaves 294 empty places behind six elements, more than a one-byte count
        // can hold.
        object[] values =
        [
            true, int.MinValue, long.MaxValue, -0.1f, float.NaN, Math.PI, (byte)200, 'ж', "", "Поезд 🚂",
            new string('x', 20_000), Kind.Hand,
            new List<string>(), new List<string?>(300) { "a", null, "a", null, null, "b" }, new List<int> { 1, 2, 3 },
            new List<List<bool>> { new() { true }, new() }, new byte[] { 1, 2 }, new object?[] { 1, "two", null, Kind.Hand },
        ];

        Assert.All(Journeys, journey => Assert.All(values, value =>
        {
            var arrived = journey(value);
            // Assert.Equal compares collections by content and would take an array for an equal
            // list, so the type is checked separately.
            Assert.IsType(value.GetType(), arrived);
            Assert.Equal(value, arrived);
        }));
    }

    [Fact]
    public void Records_pass_between_us_and_an_independent_formatter() => Assert.All(Journeys, journey =>
    {
        var bag = Assert.IsType<List<Slot>>(journey(Bag()));

        // The capacity comes back as well, because a list is stored with its whole backing array.
        Assert.Equal((3, 8), (bag.Count, bag.Capacity));
        Assert.Equal([(Kind.Hand, false), (Kind.Plain, true), (Kind.Plain, false)], bag.Select(slot => (slot.kind, slot.locked)));
        Assert.Equal("(1, -2.5, 3)", bag[0].place!.ToString());
        Assert.Equal(Bag().Select(slot => slot.extra), bag.Select(slot => slot.extra));
        Assert.Null(bag[1].Item);
        // Two slots share one item, and it must arrive as one object rather than as two equal
        // copies.
        Assert.Same(bag[0].Item, bag[2].Item);

        var axe = Assert.IsType<Stack>(bag[0].Item);
        Assert.Equal(("A-1", "Stone axe ⛏", 3, (short)4, null), (axe.Id, axe.Name, axe.shown, axe.Guarded, axe.Cache));
        Assert.Equal((7, 1), (axe.Count.value, axe.Count.PrevValue));
        var heard = 0;
        // A count that came out of the stream must still notify its subscribers.
        axe.Count.Subscribe(count => heard = count);
        axe.Count.value = 8;
        Assert.Equal(8, heard);
    });

    [Fact]
    public void Simple_shapes_are_written_byte_for_byte_as_the_independent_formatter_does()
    {
        object[] values = [true, 1.5f, 7L, "text", new SerializableVector3(Vector3.One), new VentraDateTime { second = 30 }];

        Assert.All(values, value => Assert.Equal(IndependentFormatter.Write(value), Write(value)));
    }

    [Fact]
    public void Stored_names_come_from_the_table_and_not_from_the_code()
    {
        // Latin-1 turns each byte into one character, so the binary can be searched as text. The
        // length prefixes show up too: 6 before _value, 13 (\r) before lastSetedHash and 9 (\t)
        // before prevValue.
        var stream = Encoding.Latin1.GetString(Write(Bag()));

        Assert.Contains("System.Collections.Generic.List`1[[SampleSlot, Norvik]]", stream);
        Assert.Contains("SampleModel+<Id>k__BackingField", stream);
        Assert.Contains("\u0006_value\rlastSetedHash\tprevValue", stream);
        // The sample classes live in namespaces with "Tests" in their names, so a real type name
        // in the stream would be caught here.
        Assert.DoesNotContain("Tests", stream);
    }

    [Fact]
    public void Nothing_or_another_type_reads_as_the_default()
    {
        Assert.Null(ByteSerializer.ToByteArray<string?>(null));
        // Empty input and a value of another type both give the default of the requested type,
        // without an exception.
        Assert.Equal(0, ByteSerializer.ByteArrayTo<int>([]));
        Assert.Equal(0, ByteSerializer.ByteArrayTo<int>(Write("five")));
        Assert.Null(ByteSerializer.ByteArrayTo<string>(Write(5)));
    }

    [Fact]
    public void Cycles_and_lists_that_were_once_huge_come_back()
    {
        var loop = new Slot();
        loop.extra = loop;

        var read = Assert.IsType<Slot>(Read(Write(loop)));

        Assert.Same(read, read.extra);
        // One element in a list with room for 500,000 leaves 499,999 empty places, which must not
        // keep it from being read.
        Assert.Equal(new List<string> { "last" }, Read(Write(new List<string>(500_000) { "last" })));
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_when_written()
    {
        // An unlisted type is refused at the top, inside a field and as the element type of an
        // array that holds only null.
        object[] values = [new Unlisted(), new Slot { extra = new Unlisted() }, new Unlisted[1], new int[1][], HostileStreams.Chain(100)];

        Assert.All(values, value => Assert.Throws<SerializationException>(() => Write(value)));
    }

    private static byte[] Write(object value) => ByteSerializer.ToByteArray(value)!;

    /// <summary>
    /// Asking for object accepts whatever arrives; a narrower type would turn a mismatch into a
    /// default and hide it.
    /// </summary>
    private static object? Read(byte[] bytes) => ByteSerializer.ByteArrayTo<object>(bytes);
}
