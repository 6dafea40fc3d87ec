namespace Ferrow.Persistence.Records;

/// <summary>The record stream of a list of texts that grows at its end, without encoding the earlier texts again.</summary>
internal sealed class TextListStream
{
    private const int ItemsId = RecordWriter.RootId + 1;

    private readonly MemoryStream stream = new();
    private readonly RecordWriter records;
    private long textsEnd;
    private int count;

    public TextListStream()
    {
        records = new RecordWriter(stream);
        WriteOpening();
        textsEnd = stream.Position;
    }

    public void Append(string text)
    {
        stream.Position = textsEnd;
        records.Text(ItemsId + ++count, text);
        textsEnd = stream.Position;
    }

    /// <summary>The whole stream, valid until the next <see cref="Append"/>.</summary>
    public ReadOnlySpan<byte> Complete()
    {
        WriteOpening();
        stream.Position = textsEnd;
        records.End();
        return stream.GetBuffer().AsSpan(0, (int)stream.Position);
    }

    // The opening has the same length whatever the count, so it is rewritten in place.
    private void WriteOpening()
    {
        stream.Position = 0;
        records.Header();
        records.Class(RecordWriter.RootId, ClassLayout.Of(typeof(List<string>)));
        records.Reference(ItemsId);
        var (size, version) = (count, count);
        records.Primitive(size);
        records.Primitive(version);
        records.ArrayOf(ItemsId, typeof(string), count);
    }
}
