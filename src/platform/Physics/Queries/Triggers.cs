namespace Ventra.Physics;

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers
{
    Count,
    Ignore,
}
