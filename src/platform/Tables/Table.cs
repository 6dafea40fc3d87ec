using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ventra.Tables;

/// <summary>A parsed YAML file of named entries. It never changes, so one parse serves every start of the game.</summary>
public sealed class Table
{
    /// <summary>The key that names a class: at the top of a file for its entries, or in any one object.</summary>
    internal const string TypeKey = "type";

    private const string Extension = ".yaml";

    /// <summary>Parses the text. What is wrong with it is reported when the table is loaded.</summary>
    public Table(string file, string text)
    {
        File = file;
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            SyntaxProblem = new ContentProblem(file, (int)((error as YamlException)?.Start.Line ?? 0), "", "", error.Message);
            return;
        }

        if (stream.Documents is [{ RootNode: YamlMappingNode root }])
        {
            Root = root;
        }
        else if (stream.Documents.Count > 0)
        {
            SyntaxProblem = new ContentProblem(file, 1, "", "", "a table is one mapping from names to entries");
        }
    }

    public string File { get; }

    /// <summary>The file's name without its extension: the folder of the entries in the asset registry.</summary>
    public string Name => Path.GetFileNameWithoutExtension(File);

    internal YamlMappingNode Root { get; } = [];

    internal ContentProblem? SyntaxProblem { get; }

    /// <summary>Parses the YAML files embedded in an assembly, in the order of their names.</summary>
    public static Table[] ReadEmbedded(Assembly assembly)
    {
        Table Read(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return new Table(name, reader.ReadToEnd());
        }

        var names = assembly.GetManifestResourceNames().Where(name => name.EndsWith(Extension, StringComparison.Ordinal));
        return [.. names.Order(StringComparer.Ordinal).Select(Read)];
    }
}
