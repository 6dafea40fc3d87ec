/*
 * Reads the assembly as a stream and finds the archive among its resources, then looks a file up
 * in the archive's index and returns its bytes. Each call repeats all this; Typeface keeps what it
 * builds from the result.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Ventra.UI;

/// <summary>Takes font files out of the font package's assembly, which the build embeds as plain data and nobody loads.</summary>
internal static class FontPackage
{
    private const string EmbeddedName = "FontPackage";
    private const string ArchiveName = "!AvaloniaResources";

    /// <exception cref="FileNotFoundException">The package holds no file of that name.</exception>
    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(new MemoryStream(ReadArchive()));
        // The index length leaves out its own four bytes: with a length of 100, the data starts at
        // 104. File offsets count from there.
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var path = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            // Folders are ignored, and the first match wins.
            if (Path.GetFileName(path) == fileName)
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package lacks a font.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(EmbeddedName)!);
        var metadata = assembly.GetMetadataReader();
        var archive = metadata.ManifestResources
            .Select(metadata.GetManifestResource)
            .Single(resource => metadata.GetString(resource.Name) == ArchiveName);
        // A resource's offset counts from the start of the resources directory, and its bytes
        // follow a four-byte length.
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var blob = assembly.GetSectionData(resources + (int)archive.Offset).GetReader();
        return blob.ReadBytes(blob.ReadInt32());
    }
}
