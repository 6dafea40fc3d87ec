namespace Ventra.Physics;

/// <summary>
/// Marks the root of a piece of landscape that slides as a whole. Moving it costs nothing however many colliders lie below it,
/// and the bodies below it go along without slipping. Add it before the object is first active.
/// </summary>
public sealed class SlidingGround : SceneComponent
{
    internal ColliderSpace Space => field ??= new ColliderSpace(Transform);
}
