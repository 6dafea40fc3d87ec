using System.Reflection;
using Ventra.Assets;

namespace Ventra.Tables;

/// <summary>
/// Turns the entries of tables into data assets: the entry "Wood" of Items.yaml is registered as "Items/Wood".
/// A loader holds nothing of a run, so one serves every start of the game and makes fresh assets each time.
/// </summary>
/// <param name="assemblies">Where the classes that tables name are looked for.</param>
public sealed class TableLoader(params IEnumerable<Assembly> assemblies)
{
    internal TypeCatalogue Types { get; } = new(assemblies);

    /// <summary>
    /// Registers every entry that can be made and sets what can be set. Whatever the tables refer to, other than
    /// their own entries, must be registered first.
    /// </summary>
    /// <returns>All that is wrong with the tables.</returns>
    public List<ContentProblem> Load(params IEnumerable<Table> tables)
    {
        List<ContentProblem> problems = [];
        List<EntryBinder> entries = [];
        foreach (var table in tables)
        {
            Register(table, entries, problems);
        }

        // Naming a template builds it, and its build function may read any entry. So all get their own data first.
        foreach (var entry in entries)
        {
            entry.BindOwnData();
        }

        foreach (var entry in entries)
        {
            entry.BindAll();
        }

        return [.. problems.OrderBy(problem => problem.Source, StringComparer.Ordinal).ThenBy(problem => problem.Line)];
    }

    /// <summary>All of that type that the name may mean: a static member as "Class.Member", a path, or the end of one.</summary>
    internal List<(string Path, object Asset)> Find(string name, Type type)
    {
        var known = Types.StaticValue(name);
        if (known is not null && AssetRegistry.As(type, known) is { } fitting)
        {
            return [(name, fitting)];
        }

        List<(string Path, object Asset)> found = [];
        var ending = "/" + name;
        foreach (var (path, asset) in AssetRegistry.All)
        {
            if ((path == name || path.EndsWith(ending, StringComparison.Ordinal)) && AssetRegistry.As(type, asset) is { } match)
            {
                found.Add((path, match));
            }
        }

        return found.Exists(match => match.Path == name) ? found.FindAll(match => match.Path == name) : found;
    }

    private void Register(Table table, List<EntryBinder> entries, List<ContentProblem> problems)
    {
        if (table.SyntaxProblem is { } syntax)
        {
            problems.Add(syntax);
        }

        foreach (var (key, node) in table.Root.Children.Where(pair => pair.Key.ToString() != Table.TypeKey))
        {
            var entry = new EntryBinder(this, table, key, node, problems);
            if (entry.Create() is { } asset)
            {
                AssetRegistry.Add($"{table.Name}/{asset.AssetName}", asset);
                entries.Add(entry);
            }
        }
    }
}
