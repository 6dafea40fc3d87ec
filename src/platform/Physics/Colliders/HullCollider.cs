namespace Ventra.Physics;

/// <summary>The smallest convex shape around some points: ramps, rocks, mounds. A query's cost grows with the number of points.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[] corners = [Vector3.Zero];
    private Vector3 middle;

    /// <summary>In the object's own space, counted from <see cref="Collider.Centre"/>. Repeats are dropped; there must be one.</summary>
    public IReadOnlyCollection<Vector3> Points
    {
        get => [.. corners.Select(corner => corner + middle)];
        set
        {
            var distinct = value.Distinct().ToArray();
            middle = distinct.Aggregate(Vector3.Add) / distinct.Length;
            Reshape(ref corners, Array.ConvertAll(distinct, point => point - middle));
        }
    }

    internal override Convex Place(in Matrix4x4 world) =>
        new(Vector3.Transform(Centre + middle, world), Axis(world, 0), Axis(world, 1), Axis(world, 2), 0, corners);
}
