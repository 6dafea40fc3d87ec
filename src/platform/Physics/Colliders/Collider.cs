namespace Ventra.Physics;

/// <summary>
/// A convex shape on a scene object, following its transform and scale. It blocks walkers and bodies unless it is a trigger.
/// It may be moved at any time: the next query sees the new place.
/// </summary>
public abstract class Collider : SceneComponent, ITransformWatcher
{
    private readonly List<Transform> watched = [];
    private ColliderSpace? space;
    private bool isStale;

    protected Collider() => Entry = new ColliderEntry(this);

    /// <summary>The middle of the shape, in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public SurfaceMaterial? Material { get; set; }

    /// <summary>The layers that the <see cref="ITriggerListener"/>s of this object are told about. Narrow it on large zones.</summary>
    public LayerSet Senses { get; set; } = LayerSet.All;

    /// <summary>The world-aligned box around the shape.</summary>
    public Bounds Bounds => Place(Transform.WorldMatrix).Extent();

    internal int Layer => Object.Layer;

    internal ColliderEntry Entry { get; }

    /// <summary>The body on this object or the nearest one above it. Like the next three, it is as of the index's last refresh.</summary>
    internal Body? Body { get; private set; }

    internal ColliderSpace Space => space!;

    internal Convex Shape => Entry.Shape.Shifted(space!.Offset);

    internal Bounds Extent => Entry.Extent.Shifted(space!.Offset);

    /// <summary>The point of the shape nearest to a point of the world; that point itself when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var gap = Gap.Between(Convex.Ball(point, 0), Place(Transform.WorldMatrix));
        return gap.Width > 0 ? gap.Point : point;
    }

    void ITransformWatcher.OnMoved(bool reparented)
    {
        Entry.NeedsHome |= reparented;
        MarkStale();
    }

    internal abstract Convex Place(in Matrix4x4 world);

    /// <summary>Whether the two belong to one figure, and so never block or sense each other.</summary>
    internal bool IsPartOf(Collider other) =>
        this == other || (Body is not null && Body == other.Body) || (other is Walker && watched.Contains(other.Transform));

    internal void MarkStale()
    {
        if (IsLive && !isStale)
        {
            isStale = true;
            ColliderIndex.Enqueue(this);
        }
    }

    internal void Refresh()
    {
        isStale = false;
        if (!IsLive)
        {
            return;
        }

        if (Entry.NeedsHome)
        {
            Leave();
            Settle();
        }

        space!.Put(Entry, Place(Transform.WorldMatrix));
    }

    protected override void OnEnable()
    {
        Entry.NeedsHome = true;
        MarkStale();
    }

    protected override void OnDisable() => Leave();

    protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Body?.Drop();
        MarkStale();
    }

    private protected static Vector3 Axis(in Matrix4x4 world, int index) => new(world[index, 0], world[index, 1], world[index, 2]);

    // Transforms from the sliding ground upwards are not watched: that is what makes sliding free.
    private void Settle()
    {
        Entry.NeedsHome = false;
        for (var step = Transform; step is not null && space is null; step = step.Parent)
        {
            Body ??= step.Object.Get<Body>();
            space = step.Object.Get<SlidingGround>()?.Space;
            if (space is null)
            {
                step.Watch(this);
                watched.Add(step);
            }
        }

        space ??= ColliderIndex.Still;
        Body?.Adopt(this);
        TriggerWatch.Enlist(this);
    }

    private void Leave()
    {
        foreach (var transform in watched)
        {
            transform.Unwatch(this);
        }

        watched.Clear();
        space?.Remove(Entry);
        space = null;
        Body?.Release(this);
        Body = null;
    }
}
