namespace Ventra.Physics;

/// <summary>
/// Finds the colliders that touch a shape at rest. Without a layer set, every layer but "Ignore Raycast" is seen. The list forms
/// clear the caller's list, fill it and return its count. Nothing allocates.
/// </summary>
public static class Overlap
{
    private static readonly List<Collider> Found = [];

    public static int Sphere(Vector3 centre, float radius, List<Collider> found, LayerSet? layers = null, Triggers triggers = default) =>
        Collect(Convex.Ball(centre, radius), layers ?? LayerSet.DefaultQuery, triggers, found);

    /// <summary>Tests the capsule whose end spheres are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static int Capsule(
        Vector3 a, Vector3 b, float radius, List<Collider> found, LayerSet? layers = null, Triggers triggers = default) =>
        Collect(Convex.Pill(a, b, radius), layers ?? LayerSet.DefaultQuery, triggers, found);

    public static int Box(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, List<Collider> found,
        LayerSet? layers = null, Triggers triggers = default) =>
        Collect(Convex.Block(centre, halfSize, rotation), layers ?? LayerSet.DefaultQuery, triggers, found);

    public static bool AnyInSphere(Vector3 centre, float radius, LayerSet? layers = null, Triggers triggers = default) =>
        Sphere(centre, radius, Found, layers, triggers) > 0;

    public static bool AnyInCapsule(Vector3 a, Vector3 b, float radius, LayerSet? layers = null, Triggers triggers = default) =>
        Capsule(a, b, radius, Found, layers, triggers) > 0;

    public static bool AnyInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerSet? layers = null, Triggers triggers = default) =>
        Box(centre, halfSize, rotation, Found, layers, triggers) > 0;

    /// <summary>Of the colliders that touch a sphere, the one nearest to its centre.</summary>
    public static Collider? NearestInSphere(Vector3 centre, float radius, LayerSet? layers = null, Triggers triggers = default)
    {
        var ball = Convex.Ball(centre, radius);
        ColliderIndex.Gather(ball.Extent(), layers ?? LayerSet.DefaultQuery, triggers, Found);
        Collider? nearest = null;
        var least = 0f;
        foreach (var collider in Found)
        {
            var width = Gap.WidthBetween(ball, collider.Shape);
            if (width <= least)
            {
                nearest = collider;
                least = width;
            }
        }

        return nearest;
    }

    internal static int Collect(in Convex shape, LayerSet layers, Triggers triggers, List<Collider> found)
    {
        ColliderIndex.Gather(shape.Extent(), layers, triggers, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (Gap.WidthBetween(shape, found[i].Shape) > 0)
            {
                found.RemoveAt(i);
            }
        }

        return found.Count;
    }
}
