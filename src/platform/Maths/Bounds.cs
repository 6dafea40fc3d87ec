/*
 * Grows, tests and transforms boxes as plain values, and nothing here checks that Min lies below
 * Max. Start a union from Empty: its ends are inverted, so the first Including replaces both.
 */
namespace Ventra.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping moves only points outside, so a point on a face counts as inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box around this one after it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is the image of one axis, and absolute values add up its reach whatever
        // its sign. A 2 by 2 footprint turned 45 degrees about y becomes 2.83 wide.
        var size = Size;
        var spread = Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z;
        return Around(Vector3.Transform(Centre, matrix), spread);
    }
}
