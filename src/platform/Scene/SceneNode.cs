namespace Ventra.Scene;

/// <summary>The component look-ups shared by an object, its transform and its components. A type may be an interface.</summary>
public abstract class SceneNode : ISceneItem
{
    public abstract bool IsDestroyed { get; }

    private protected abstract SceneObject Holder { get; }

    /// <summary>The object's first <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <exception cref="InvalidOperationException">The object has no <typeparamref name="T"/>.</exception>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Holder.Name}' has no {typeof(T).Name}.");

    /// <summary>In the order in which they were added.</summary>
    public T[] GetAll<T>()
        where T : class => [.. Holder.Components.ToArray().OfType<T>()];

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Holder.Transform.Parent?.GetInParents<T>();

    /// <summary>On this object or, depth first, below it. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Holder.Transform.ChildSpan)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Holder.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Holder.Transform.ChildSpan)
        {
            if (includeInactive || child.Object.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }
}
