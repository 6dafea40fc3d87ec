namespace Ventra.Animation;

/// <summary>Asks that a part of the body arrive at a place in the world by a given moment of the current state.</summary>
/// <param name="Part">The hand or foot that is to arrive; null for the root.</param>
/// <param name="Position">Where it is to arrive.</param>
/// <param name="Rotation">How it is to be turned there.</param>
/// <param name="PositionWeight">How much of the error is made up along each of the character's own axes.</param>
/// <param name="RotationWeight">How much of the error in rotation is made up.</param>
/// <param name="Start">The normalised time at which steering begins.</param>
/// <param name="End">The normalised time of arrival.</param>
public readonly record struct TargetMatch(
    Limb? Part, Vector3 Position, Quaternion Rotation, Vector3 PositionWeight, float RotationWeight, float Start, float End);
