namespace Norvik.Tools.Soak;

/// <summary>What one check ran and what it found.</summary>
public sealed record Outcome(string Name, bool Passed, string Found)
{
    public override string ToString() => $"{(Passed ? "ok  " : "FAIL")} {Name}: {Found}";
}
