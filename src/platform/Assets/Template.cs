using Ventra.Hosting;

namespace Ventra.Assets;

/// <summary>
/// A recipe for a tree of objects. The build function gets an inactive root, so no hook runs before it has returned.
/// A template holds nothing of a run but its dormant copy, which is renewed at each start, so it may be kept in a static field.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    private SceneObject? dormant;
    private int dormantRun;

    public string Name => name;

    /// <summary>A copy that is never active: for reading its fields, and for naming the template in another object's fields.</summary>
    public SceneObject Dormant
    {
        get
        {
            if (dormant is null || dormantRun != Host.RunNumber)
            {
                (dormant, dormantRun) = (NewRoot(), Host.RunNumber);
                build(dormant);
            }

            return dormant;
        }
    }

    /// <summary>The dormant copy's component, as other objects' fields hold it.</summary>
    public T As<T>()
        where T : class => Dormant.Require<T>();

    /// <summary>
    /// Builds a new copy. A position and rotation are in the world; without them it keeps the local pose it was built with.
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        var root = NewRoot();
        build(root);
        root.Transform.Link(parent);
        if (position is { } place)
            root.Transform.Position = place;
        if (rotation is { } turn)
            root.Transform.Rotation = turn;

        root.Dormant = false;
        root.RefreshActive();
        return root;
    }

    public override string ToString() => name;

    private SceneObject NewRoot() => new(name, null, dormant: true) { Template = this };
}
