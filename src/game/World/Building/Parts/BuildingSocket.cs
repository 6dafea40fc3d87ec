namespace Norvik.World.Building;

public enum SocketKind
{
    /// <summary>For a part that goes into no socket: it stands anywhere on a floor.</summary>
    None,

    /// <summary>The middle of a square of floor.</summary>
    Cell,

    /// <summary>The middle of a side of a square.</summary>
    Edge,

    Floor,
    Roof,
    Engine,
}

/// <summary>A place that one part offers for the origin of another, which it then carries.</summary>
/// <param name="Kind">What fits.</param>
/// <param name="Position">In the offering part's space.</param>
/// <param name="Yaw">For an edge, the way that it faces; for the engine, the way that it has to stand.</param>
public readonly record struct BuildingSocket(SocketKind Kind, Vector3 Position, float Yaw = 0)
{
    /// <summary>The side of a square of the grid.</summary>
    public const float Spacing = 2;

    private const float Tolerance = 0.05f;

    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Tolerance * Tolerance;

    /// <summary>Whether a point lies on the square of floor around <paramref name="cell"/>.</summary>
    public static bool CellHolds(Vector3 cell, Vector3 point) =>
        Bounds.Around(cell, new Vector3(Spacing, 0, Spacing) + new Vector3(2 * Tolerance)).Contains(point);
}
