/*
 * Stores shapes and boxes relative to Offset, so a root that only slides changes one vector and
 * leaves the tree alone. Put and Remove maintain the tree and keep this space listed in
 * ColliderIndex while it holds anything; Gather shifts the wanted area into the same frame before
 * searching. After the root moves, Follow has to run before Put or Gather, or they work with an
 * old offset.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>One search tree of colliders that move together. It is queried at an offset, so moving it changes nothing inside.</summary>
internal sealed class ColliderSpace(Transform? root)
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private Matrix4x4 basis;
    private int count;

    public Vector3 Offset { get; private set; }

    /// <summary>Catches up with the root. Turning or scaling it is allowed, but re-places every collider.</summary>
    public void Follow()
    {
        if (root is null)
        {
            return;
        }

        var world = root.WorldMatrix;
        Offset = world.Translation;
        // With the translation cleared, a pure move compares equal to the old basis, and only
        // turning or scaling marks the colliders stale.
        world.Translation = default;
        if (world != basis)
        {
            basis = world;
            foreach (var proxy in tree.Proxies)
            {
                ((ColliderEntry)proxy).Collider.MarkStale();
            }
        }
    }

    public void Put(ColliderEntry entry, in Convex worldShape)
    {
        if (!entry.IsListed && count++ == 0)
        {
            // The shape below is stored relative to Offset, so that has to be current before the
            // first entry goes in.
            Follow();
            ColliderIndex.Spaces.Add(this);
        }

        // Under a root at x = 100, a collider at x = 103 is stored at x = 3.
        entry.Shape = worldShape.Shifted(-Offset);
        entry.Extent = entry.Shape.Extent();
        if (entry.IsListed)
        {
            tree.Update(entry);
        }
        else
        {
            tree.AddProxy(entry, active: false);
            entry.IsListed = true;
        }
    }

    public void Remove(ColliderEntry entry)
    {
        if (!entry.IsListed)
        {
            return;
        }

        tree.RemoveProxy(entry);
        entry.IsListed = false;
        if (--count == 0)
        {
            ColliderIndex.Spaces.Remove(this);
        }
    }

    public void Gather(Bounds area, LayerSet layers, Triggers triggers, List<Collider> found)
    {
        var local = area.Shifted(-Offset);
        var sink = new Sink(local, layers, triggers, found);
        tree.Query(ref sink, new JBoundingBox(local.Min, local.Max));
    }

    private readonly struct Sink(Bounds area, LayerSet layers, Triggers triggers, List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var entry = (ColliderEntry)item;
            var collider = entry.Collider;
            if (layers.Contains(collider.Layer) && (triggers == Triggers.Count || !collider.IsTrigger) && entry.Extent.Overlaps(area))
            {
                found.Add(collider);
            }
        }
    }
}
