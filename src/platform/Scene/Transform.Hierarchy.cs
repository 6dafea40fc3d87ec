using System.Runtime.InteropServices;

namespace Ventra.Scene;

public sealed partial class Transform
{
    private List<Transform>? children;

    internal Transform(SceneObject holder, Transform? parent)
    {
        Object = holder;
        Parent = parent;
        if (!holder.Dormant || parent is not null)
            Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

    /// <summary>The children for a loop that must not allocate, and that doesn't change the hierarchy.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            TellWatchers(reparented: true);
        }
    }

    private List<Transform> Siblings => Parent is null ? Stage.RootList : Parent.children ??= [];

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. Nothing happens if it is there already.</summary>
    /// <exception cref="ArgumentException">The new parent is this transform or lies below it.</exception>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"'{this}' cannot be put below itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        TellWatchers(reparented: true);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var parentScale = parent?.Scale ?? Vector3.One;
            if (!Vector3.EqualsAny(parentScale, Vector3.Zero))
                LocalScale = scale / parentScale;
        }

        SkipInterpolation();
        Object.RefreshActive();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in ChildSpan)
        {
            if ((child.Object.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Enters a freshly built template root, which is in no list yet, into the scene.</summary>
    internal void Link(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
    }

    internal void Unlink() => Siblings.Remove(this);
}
