using Ventra.Physics;

namespace Norvik.Character;

/// <summary>A place to hang from, as a search found it.</summary>
/// <param name="horizontalHit">On the face; its normal points out of the wall.</param>
/// <param name="verticalHit">On the top above that face; its point is where the hands hold.</param>
/// <param name="factor">Its rank, which each search defines for itself.</param>
public readonly record struct ClimbablePoint(Hit horizontalHit, Hit verticalHit, float factor = 0)
{
    public Collider Collider => verticalHit.Collider;

    /// <summary>The nearest grab point of the collider's <see cref="Ledge"/>, if it has one to offer.</summary>
    public Transform? GrabPoint(Vector3 normal = default) => Collider.Get<Ledge>()?.GetClosestPoint(verticalHit.Point, normal);

    public ClimbablePoint Snapped() => MovedTo(GrabPoint());

    /// <summary>The same hold at a grab point; unchanged without one.</summary>
    public ClimbablePoint MovedTo(Transform? point) => point is null
        ? this
        : new(horizontalHit with { Normal = point.Forward }, verticalHit with { Point = point.Position }, factor);

    /// <summary>The hold brought forward to the very edge, above the hit on the face.</summary>
    public ClimbablePoint AtEdge() =>
        this with { verticalHit = verticalHit with { Point = horizontalHit.Point with { Y = verticalHit.Point.Y } } };
}
