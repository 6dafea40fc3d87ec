namespace Ventra.Physics;

/// <summary>Where a ray or a moving shape met a collider.</summary>
/// <param name="Collider">What was met; null in the default value, which stands for a miss.</param>
/// <param name="Point">The point of contact on the collider, in the world.</param>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the shape travelled; 0 only when it started inside.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
