/*
 * Supplies a small object graph for the serializer tests, built by Bag from the types nested here.
 * Between them the types bring in inheritance, a protected field, an unsaved field, an enum, a
 * nullable field and a field of type object. The nested types must stay public, because
 * IndependentFormatter collects them with GetNestedTypes.
 */
using Ferrow.Persistence;

namespace Norvik.Tests.Framework.Persistence;

/// <summary>Records in the shapes that the game saves.</summary>
internal static class SampleRecords
{
    [Saveable("SampleKind")]
    public enum Kind
    {
        Plain,
        Hand,
    }

    /// <summary>Three slots in a list with room for more: one empty, and two that share a stack.</summary>
    public static List<Slot> Bag()
    {
        // The same object goes into two slots, so the stream has to refer back to it. Count moves
        // from its initial 1 to 7, which tells a restored value from a freshly constructed one.
        var axe = new Stack("A-1", "Stone axe ⛏") { Cache = "not saved" };
        axe.Count.value = 7;
        // The extra fields hold a boxed long, a generic list and an array in turn. The list's
        // inner array keeps five unused places behind the three slots.
        return new(capacity: 8)
        {
            new() { Item = axe, kind = Kind.Hand, place = new(new Vector3(1, -2.5f, 3)), extra = 12L },
            new() { locked = true, extra = new List<Kind> { Kind.Hand, Kind.Plain } },
            new() { Item = axe, extra = new[] { 1.5f, 2 } },
        };
    }

    [Serializable, Saveable("SampleModel")]
    public abstract class SampleModel(string id)
    {
        public int shown = 3;
        protected short guarded = 4;

        public string Id { get; set; } = id;
    }

    [Serializable, Saveable("SampleStack")]
    public sealed class Stack(string id, string name) : SampleModel(id)
    {
        public Reactive<int> Count = new(1);

        /// <summary>
        /// Left out of the stream. BinaryFormatter runs no constructor when it reads, so there the
        /// field comes back null and not with the text below.
        /// </summary>
        [NonSerialized]
        public string? Cache = "made by the constructor";

        public string Name { get; private set; } = name;

        public short Guarded => guarded;
    }

    [Serializable, Saveable("SampleSlot")]
    public sealed class Slot
    {
        public SampleModel? Item;
        public bool locked;
        public Kind kind;
        public SerializableVector3? place;
        public object? extra;
    }

    /// <summary>
    /// Serializable but without a Saveable name, so BinaryFormatter writes it while HostileStreams
    /// can use it as a class that the reader must refuse.
    /// </summary>
    [Serializable]
    public sealed class Unlisted;
}
