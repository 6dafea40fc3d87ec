/*
 * Builds one data asset from a YAML entry in steps that must run in order: Create makes the
 * object, then BindOwnData and BindAll fill it. Both passes walk the same nodes through Fill and
 * Read, which call each other for nested objects and lists. The first pass is silent and skips
 * references to anything but data assets; the second repeats the work with everything resolved and
 * reports problems. Failure travels as the Unread marker, which Report returns, so a bad value
 * never stops its siblings from being read.
 */
using System.Collections;
using Ventra.Assets;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ventra.Tables;

/// <summary>Makes one entry's asset and sets its fields. It notes each problem and goes on, leaving that field as it was.</summary>
internal sealed class EntryBinder(TableLoader loader, Table table, YamlNode key, YamlNode body, List<ContentProblem> problems)
{
    /// <summary>Deeper than any real entry: only an alias inside its own anchor gets here.</summary>
    private const int LongestPath = 500;

    /// <summary>Stands for a value that could not be read, since null is a value like any other.</summary>
    private static readonly object Unread = new();

    private readonly string name = key.ToString();
    /// <summary>
    /// An entry without a body, such as "Wood:", becomes an empty mapping, so it is still made and
    /// still checked for required fields.
    /// </summary>
    private readonly YamlMappingNode fields = body as YamlMappingNode ?? [];
    /// <summary>
    /// Unset until Create succeeds; the loader binds only entries for which it returned an asset.
    /// </summary>
    private DataAsset asset = null!;
    private string? ownTypeName;
    /// <summary>
    /// While true, Report adds nothing to the problems and ReadReference resolves only data assets.
    /// </summary>
    private bool ownDataOnly;

    public DataAsset? Create()
    {
        if (body is not YamlMappingNode && !IsNull(body))
        {
            Report(body, "", "expected the entry's fields");
            return null;
        }

        var tableTypeName = TypeNameIn(table.Root);
        // The table's class is needed first because it decides whether "type" inside the entry
        // names a class or is an ordinary field.
        var tableType = loader.Types.Find(tableTypeName ?? "", typeof(DataAsset)).FirstOrDefault();
        ownTypeName = KindOf(fields, tableType ?? typeof(DataAsset));
        // The entry's own class wins over the table's. A failed Make gives Unread, which is no
        // DataAsset, so the result is null and the entry is not registered.
        return Make(typeof(DataAsset), ownTypeName ?? tableTypeName, key, "") is DataAsset made ? asset = made : null;
    }

    /// <summary>Sets all but the references to things outside the tables, and reports nothing.</summary>
    public void BindOwnData()
    {
        ownDataOnly = true;
        BindAll();
        ownDataOnly = false;
    }

    /// <summary>
    /// In the second pass nested objects and lists are made anew and replace those of the first, so
    /// nothing should hold on to them in between.
    /// </summary>
    public void BindAll() => Fill(asset, fields, key, "", skipType: ownTypeName is not null);

    /// <summary>
    /// Only unquoted text counts as null: "title:" clears a text field, while a quoted empty string
    /// sets it to empty text.
    /// </summary>
    private static bool IsNull(YamlNode node) => node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" };

    private static string? TypeNameIn(YamlMappingNode mapping) =>
        mapping.Children.TryGetValue(Table.TypeKey, out var node) ? node.ToString() : null;

    /// <summary>The class that an object names. Where the declared class has a field called "type", the key means that field.</summary>
    private static string? KindOf(YamlMappingNode mapping, Type declared) =>
        DataMember.Of(declared).ContainsKey(Table.TypeKey) ? null : TypeNameIn(mapping);

    private static string Join(string path, string field) => path == "" ? field : $"{path}.{field}";

    /// <summary>
    /// The start node gives the line for missing fields: the entry's key at the top, the mapping
    /// itself for a nested object.
    /// </summary>
    private void Fill(object target, YamlMappingNode mapping, YamlNode start, string path, bool skipType)
    {
        var members = DataMember.Of(target.GetType());
        // Fields whose value failed to read already have their own problem and must not be
        // reported as unset as well.
        HashSet<string> unread = [];
        foreach (var (fieldKey, node) in mapping.Children)
        {
            var field = fieldKey.ToString();
            if (skipType && field == Table.TypeKey)
            {
                continue;
            }

            if (!members.TryGetValue(field, out var member))
            {
                var near = members.Keys.FirstOrDefault(other => other.Equals(field, StringComparison.OrdinalIgnoreCase));
                var hint = near is null ? "" : $", but has {near}";
                Report(fieldKey, Join(path, field), $"{target.GetType().Name} has no such field{hint}");
            }
            else if (Read(node, member.Type, Join(path, field)) is var value && value != Unread)
            {
                // Null is set too, replacing a default from the constructor; on a required field
                // the check below then reports it.
                member.Set(target, value);
            }
            else
            {
                unread.Add(field);
            }
        }

        foreach (var (field, member) in members)
        {
            if (member.IsRequired && member.Get(target) is null && !unread.Contains(field))
            {
                Report(start, Join(path, field), RequiredFields.UnsetMessage);
            }
        }
    }

    private object? Read(YamlNode node, Type declared, string path)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        var elementType = ElementTypeOf(type);
        // The order of the arms matters. The length check comes first to end endless recursion.
        // Null precedes the list arms so that a list may be null, but a plain int falls through to
        // parsing, where "count:" gives "expected a whole number, found ''".
        return node switch
        {
            _ when path.Length > LongestPath => Report(node, path.Split('.')[0], "contains itself"),
            _ when IsNull(node) && (!declared.IsValueType || type != declared) => null,
            YamlSequenceNode sequence when elementType is not null => ReadList(sequence, type, elementType, path),
            _ when elementType is not null => Report(node, path, "expected a list"),
            YamlSequenceNode sequence when type == typeof(Vector2) || type == typeof(Vector3) => ReadVector(sequence, type, path),
            YamlScalarNode text when type == typeof(string) => text.Value,
            YamlScalarNode text when type.IsValueType => PlainValues.Parse(text.Value!, type) ?? Mismatch(node, type, path),
            YamlScalarNode reference => ReadReference(reference, type, path),
            YamlMappingNode mapping when !IsOneWord(type) => ReadObject(mapping, type, path),
            _ => Mismatch(node, type, path),
        };
    }

    /// <summary>
    /// Types that refuse a mapping; a scene node can only be referred to by name, not written out
    /// field by field.
    /// </summary>
    private static bool IsOneWord(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(SceneNode));

    /// <summary>The element type of an array, a list or an interface of a list; otherwise null.</summary>
    private static Type? ElementTypeOf(Type type) => type switch
    {
        { IsArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var element] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(element)) => element,
        _ => null,
    };

    private object ReadList(YamlSequenceNode sequence, Type type, Type elementType, string path)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        foreach (var (index, node) in sequence.Children.Index())
        {
            var place = $"{path}[{index}]";
            // Null elements are refused even where the element type is nullable.
            var element = Read(node, elementType, place) ?? Report(node, place, "is empty");
            if (element != Unread)
            {
                // Unread elements are left out and later ones move up: three elements with a bad
                // second give a list of two. Problem paths still use the positions in the YAML.
                list.Add(element);
            }
        }

        if (!type.IsArray)
        {
            return list;
        }

        var array = Array.CreateInstance(elementType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>
    /// A wrong count or an element that is no number matches neither vector, so [1, 2] for a
    /// Vector3 reports "expected [x, y, z]".
    /// </summary>
    private object ReadVector(YamlSequenceNode sequence, Type type, string path) =>
        sequence.Children.Select(node => PlainValues.Parse(node.ToString(), typeof(float))).ToArray() switch
        {
            [float x, float y] when type == typeof(Vector2) => new Vector2(x, y),
            [float x, float y, float z] when type == typeof(Vector3) => new Vector3(x, y, z),
            _ => Mismatch(sequence, type, path),
        };

    private object ReadObject(YamlMappingNode mapping, Type type, string path)
    {
        var typeName = KindOf(mapping, type);
        var made = Make(type, typeName, mapping, path);
        if (made != Unread)
        {
            // Problems inside the object do not discard it: it is returned with whatever fields
            // could be set.
            Fill(made, mapping, mapping, path, skipType: typeName is not null);
        }

        return made;
    }

    private object Make(Type declared, string? typeName, YamlNode start, string path)
    {
        var candidates = typeName is null ? [declared] : loader.Types.Find(typeName, declared);
        // Find has already dropped classes that cannot be made, but the declared type is
        // unchecked: an abstract one without a "type" key ends here.
        if (candidates is not [var type] || !TypeCatalogue.CanBeMade(type))
        {
            return Report(start, Join(path, Table.TypeKey), (typeName, candidates.Length) switch
            {
                (null, _) => $"must name a kind of {declared.Name}",
                (_, 0) => $"no kind of {declared.Name} is called '{typeName}'",
                _ => $"several classes are called '{typeName}'",
            });
        }

        // A data asset written inline within an entry also gets the entry's name, though only the
        // one from Create is registered.
        var made = Activator.CreateInstance(type)!;
        (made as DataAsset)?.AssetName = name;
        return made;
    }

    private object ReadReference(YamlScalarNode reference, Type type, string path)
    {
        // Other entries are all registered by now, so references to them can be set even though
        // their fields may not be filled yet.
        if (ownDataOnly && !type.IsAssignableTo(typeof(DataAsset)))
        {
            return Unread;
        }

        try
        {
            // One match is used; several are an error that lists their paths, so the content can
            // name a full path instead.
            return loader.Find(reference.Value!, type) switch
            {
                [var only] => only.Asset,
                [] => Report(reference, path, $"no {type.Name} is called '{reference}'"),
                var several => Report(reference, path, $"'{reference}' may mean {string.Join(" or ", several.Select(one => one.Path))}"),
            };
        }
        catch (Exception failure)
        {
            // The lookup can run static property getters and build code, so any exception becomes
            // a problem of this one field and loading goes on.
            return Report(reference, path, $"making '{reference}' failed: {failure}");
        }
    }

    private object Mismatch(YamlNode node, Type type, string path) =>
        Report(node, path, $"expected {PlainValues.Describe(type)}{(node is YamlScalarNode ? $", found '{node}'" : "")}");

    /// <summary>
    /// Returning Unread lets callers report and give up a value in one expression.
    /// </summary>
    private object Report(YamlNode node, string path, string message)
    {
        if (!ownDataOnly)
        {
            problems.Add(new ContentProblem(table.File, (int)node.Start.Line, name, path, message));
        }

        return Unread;
    }
}
