using Ventra.Hosting;

namespace Ventra.Physics;

/// <summary>Every enabled collider, by place. Changes are queued and worked in just before the next search.</summary>
internal static class ColliderIndex
{
    private static readonly Queue<Collider> Stale = [];

    static ColliderIndex() => Host.Resetting += () =>
    {
        Stale.Clear();
        Spaces.Clear();
        Still = new ColliderSpace(null);
    };

    /// <summary>The space of everything that lies on no sliding ground.</summary>
    public static ColliderSpace Still { get; private set; } = new(null);

    /// <summary>The spaces that hold at least one collider.</summary>
    public static List<ColliderSpace> Spaces { get; } = [];

    public static void Enqueue(Collider collider) => Stale.Enqueue(collider);

    public static void Refresh()
    {
        foreach (var space in Spaces)
        {
            space.Follow();
        }

        while (Stale.TryDequeue(out var collider))
        {
            collider.Refresh();
        }
    }

    /// <summary>Replaces the list's content with the colliders whose boxes touch an area.</summary>
    public static void Gather(Bounds area, LayerSet layers, Triggers triggers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        foreach (var space in Spaces)
        {
            space.Gather(area, layers, triggers, found);
        }
    }
}
