namespace Ventra.Animation;

/// <summary>One joint of a <see cref="Skeleton"/>.</summary>
/// <param name="Name">Unique in its skeleton. Bones whose names differ only in "Left" and "Right" mirror each other.</param>
/// <param name="Parent">The name of an earlier bone, or null for a root.</param>
/// <param name="Rest">Where the joint lies in the model's space when the model is at rest.</param>
public readonly record struct Bone(string Name, string? Parent, Vector3 Rest);
