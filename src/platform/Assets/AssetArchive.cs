using System.IO.Compression;
using System.Text;
using Ventra.Rendering;

namespace Ventra.Assets;

/// <summary>A bundle of named assets: a zip held in memory. A name is only a label, and nothing is unpacked to disk.</summary>
public sealed class AssetArchive
{
    private readonly ZipArchive zip;

    private AssetArchive(ZipArchive zip)
    {
        this.zip = zip;
        Names = [.. zip.Entries.Where(entry => entry.Name.Length > 0).Select(entry => entry.FullName)];
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>Null when the bytes are no zip.</summary>
    public static AssetArchive? Open(byte[] bytes)
    {
        try
        {
            return new AssetArchive(new ZipArchive(new MemoryStream(bytes, writable: false)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when no asset has that name.</summary>
    /// <exception cref="InvalidDataException">The asset is damaged.</exception>
    public byte[]? ReadBytes(string name)
    {
        using var packed = zip.GetEntry(name)?.Open();
        using var content = new MemoryStream();
        packed?.CopyTo(content);
        return packed is null ? null : content.ToArray();
    }

    public string? ReadText(string name) => ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
