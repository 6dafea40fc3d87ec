/*
 * Stores the local pose and caches the world matrix and rotation derived from it. Local setters go
 * through Change, which marks this transform and its descendants stale and tells its watchers;
 * world setters first convert to local values. Reading a world value calls Refresh, which brings
 * stale ancestors up to date first.
 */
namespace Ventra.Scene;

/// <summary>An object's pose, relative to its parent and in the world. World values are worked out when they are read.</summary>
public sealed partial class Transform : SceneNode
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// Counts refreshes, not changes: three moves between two readings raise it by one.
    /// </summary>
    private int version;

    // When a transform is stale, so is everything below it.
    private bool stale = true;

    public SceneObject Object { get; }

    public override bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>The scale in the world; exact unless an unevenly scaled ancestor is turned against this object.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    public Matrix4x4 LocalMatrix => Compose(localPosition, localRotation, localScale);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from the last reading whenever the world pose may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    private protected override SceneObject Holder => Object;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns +z towards a point of the world.</summary>
    public void Face(Vector3 point) => Rotation = Quaternion.Facing(point - Position);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// The offset is taken from Position first, so only rotation and scale need inverting. With an
    /// unrotated transform at x = 10 and scale 2, world x = 14 gives 4, then local x = 2. A scale
    /// of zero on an axis has no inverse and yields the zero vector.
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix with { Translation = default }, out var inverse)
            ? Vector3.Transform(world - Position, inverse)
            : default;

    /// <summary>
    /// Rotation only: scale does not change a direction's length.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    public override string ToString() => Parent is null ? Object.Name : $"{Parent}/{Object.Name}";

    private static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        if (scale != Vector3.One)
            matrix = Matrix4x4.CreateScale(scale) * matrix;
        // Set last, so that the object's own scale does not multiply its position.
        matrix.Translation = position;
        return matrix;
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // Writing an equal value leaves the caches valid and the watchers untold.
        if (field.Equals(value))
            return;

        field = value;
        MarkStale();
        TellWatchers(reparented: false);
    }

    private void MarkStale()
    {
        // Stopping here relies on everything below being stale already, which makes repeated moves
        // without a read cheap.
        if (stale)
            return;

        stale = true;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!stale)
            return;

        // Parent.WorldMatrix must be read first: it refreshes the parent, so the next line can use
        // the parent's worldRotation field directly. Matrices multiply local first, quaternions
        // parent first.
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        version++;
        stale = false;
    }
}
