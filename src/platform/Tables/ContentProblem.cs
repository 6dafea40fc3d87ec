namespace Ventra.Tables;

/// <summary>Something wrong with the content, and where to mend it.</summary>
/// <param name="Source">A table's file, or the kind of thing for content that is written in code.</param>
/// <param name="Line">The line in that file; 0 where there is none.</param>
/// <param name="Entry">The entry or template; empty when the problem is with the whole source.</param>
/// <param name="Field">The path to the field, such as <c>loot[2].count</c>; empty when the problem is with the whole entry.</param>
public sealed record ContentProblem(string Source, int Line, string Entry, string Field, string Message)
{
    public override string ToString()
    {
        string[] parts = [Line > 0 ? $"{Source}:{Line}" : Source, Entry, Field, Message];
        return string.Join(": ", parts.Where(part => part.Length > 0));
    }
}
