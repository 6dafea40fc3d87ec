namespace Ventra.Physics;

/// <summary>
/// Sends rays and shapes through the scene. A first-hit probe passes through colliders that it starts inside; an all-hits probe
/// reports them at distance 0. Without a layer set, every layer but "Ignore Raycast" is seen. Directions need not be normalised.
/// The all-hits forms clear the caller's list, fill it nearest first and return its count. Nothing allocates.
/// </summary>
public static class Probe
{
    /// <summary>The reach of a probe that is given none.</summary>
    public const float Endless = 2000;

    private static readonly List<Collider> Candidates = [];

    public static bool Ray(
        Vector3 origin, Vector3 direction, out Hit hit, float distance = Endless, LayerSet? layers = null, Triggers triggers = default) =>
        First(Convex.Ball(origin, 0), direction, distance, layers, triggers, out hit);

    public static bool Line(Vector3 from, Vector3 to, out Hit hit, LayerSet? layers = null, Triggers triggers = default) =>
        Ray(from, to - from, out hit, Vector3.Distance(from, to), layers, triggers);

    public static bool Sphere(
        Vector3 centre, float radius, Vector3 direction, out Hit hit, float distance,
        LayerSet? layers = null, Triggers triggers = default) =>
        First(Convex.Ball(centre, radius), direction, distance, layers, triggers, out hit);

    /// <summary>Sends the capsule whose end spheres are centred on <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool Capsule(
        Vector3 a, Vector3 b, float radius, Vector3 direction, out Hit hit, float distance,
        LayerSet? layers = null, Triggers triggers = default) =>
        First(Convex.Pill(a, b, radius), direction, distance, layers, triggers, out hit);

    public static int RayAll(
        Vector3 origin, Vector3 direction, List<Hit> hits, float distance = Endless,
        LayerSet? layers = null, Triggers triggers = default) =>
        All(Convex.Ball(origin, 0), direction, distance, layers, triggers, hits);

    public static int SphereAll(
        Vector3 centre, float radius, Vector3 direction, List<Hit> hits, float distance,
        LayerSet? layers = null, Triggers triggers = default) =>
        All(Convex.Ball(centre, radius), direction, distance, layers, triggers, hits);

    public static int CapsuleAll(
        Vector3 a, Vector3 b, float radius, Vector3 direction, List<Hit> hits, float distance,
        LayerSet? layers = null, Triggers triggers = default) =>
        All(Convex.Pill(a, b, radius), direction, distance, layers, triggers, hits);

    private static bool First(in Convex shape, Vector3 direction, float distance, LayerSet? layers, Triggers triggers, out Hit nearest)
    {
        nearest = default;
        Gather(shape, ref direction, ref distance, layers, triggers);
        foreach (var collider in Candidates)
        {
            if (Sweep.Against(collider, shape, direction, distance, out var hit) && hit.Distance > 0)
            {
                nearest = hit;
                distance = hit.Distance;
            }
        }

        return nearest.Collider is not null;
    }

    private static int All(in Convex shape, Vector3 direction, float distance, LayerSet? layers, Triggers triggers, List<Hit> hits)
    {
        hits.Clear();
        Gather(shape, ref direction, ref distance, layers, triggers);
        foreach (var collider in Candidates)
        {
            if (Sweep.Against(collider, shape, direction, distance, out var hit))
            {
                hits.Add(hit.Distance > 0 ? hit : hit with { Normal = -direction });
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits.Count;
    }

    private static void Gather(in Convex shape, ref Vector3 direction, ref float distance, LayerSet? layers, Triggers triggers)
    {
        if (!(direction.LengthSquared() > 0 && distance > 0))
        {
            Candidates.Clear();
            return;
        }

        direction = Vector3.Normalize(direction);
        distance = MathF.Min(distance, Endless);
        ColliderIndex.Gather(shape.Extent().Swept(direction * distance), layers ?? LayerSet.DefaultQuery, triggers, Candidates);
    }
}
