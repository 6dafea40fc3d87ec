using Ventra.Assets;

namespace Ventra.Scene;

/// <summary>A named place in the scene that carries components.</summary>
public sealed class SceneObject : SceneNode
{
    // Replaced, never changed in place, so that a hook may add components while the array is being walked.
    private SceneComponent[] components = [];
    private bool destroyed;

    /// <summary>Makes an object that is switched on, at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent, dormant: false)
    {
    }

    internal SceneObject(string name, Transform? parent, bool dormant)
    {
        Name = name;
        Dormant = dormant;
        Layer = parent?.Object.Layer ?? LayerSet.DefaultLayer;
        Transform = new(this, parent);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public ReadOnlySpan<SceneComponent> Components => components;

    /// <summary>The template whose root this is, on the dormant copy and on every instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public override bool IsDestroyed => destroyed;

    /// <summary>Keeps a template's root, and so everything below it, out of the scene while it is built or only read.</summary>
    internal bool Dormant { get; set; }

    private protected override SceneObject Holder => this;

    private bool ShouldBeActive => ActiveSelf && !Dormant && !destroyed && (Transform.Parent?.Object.IsActive ?? true);

    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = localRotation ?? Quaternion.Identity;
        return child;
    }

    public T Add<T>()
        where T : SceneComponent, new() => Add(new T());

    /// <summary>Attaches a new component. On an active object its creation and enabling hooks run before this returns.</summary>
    public T Add<T>(T component)
        where T : SceneComponent
    {
        component.AttachTo(this);
        components = [.. components, component];
        component.CreateIfActive();
        component.RefreshEnabled();
        return component;
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public override string ToString() => Name;

    /// <summary>Brings the tree in line with its switches. All of it is created before any of it is enabled.</summary>
    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;

        // Hooks may switch or move objects again, so they run from a snapshot and each looks at the state as it then is.
        var affected = Stage.RentScratch();
        Flip(affected);
        foreach (var component in affected)
            component.CreateIfActive();
        foreach (var component in affected)
            component.RefreshEnabled();
        Stage.ReturnScratch(affected);
    }

    internal void Remove(SceneComponent component) => components = Array.FindAll(components, other => other != component);

    internal void DestroyNow()
    {
        if (destroyed)
            return;

        Dormant = true;
        RefreshActive();
        foreach (var component in GetAllInChildren<SceneComponent>(includeInactive: true))
            component.RunDestroyHook();
        MarkDestroyed();
        Transform.Unlink();
    }

    private void Flip(List<SceneComponent> affected)
    {
        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in Transform.ChildSpan)
        {
            if (child.Object.IsActive != child.Object.ShouldBeActive)
                child.Object.Flip(affected);
        }
    }

    private void MarkDestroyed()
    {
        destroyed = true;
        foreach (var child in Transform.ChildSpan)
            child.Object.MarkDestroyed();
    }
}
