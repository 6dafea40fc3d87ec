using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>A collider as its space's tree holds it: placed relative to the space's offset.</summary>
internal sealed class ColliderEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Convex Shape { get; set; }

    public Bounds Extent { get; set; }

    public bool IsListed { get; set; }

    /// <summary>Set when the collider's space and body have to be looked up again.</summary>
    public bool NeedsHome { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Extent.Min, Extent.Max);
}
