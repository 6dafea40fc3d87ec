namespace Ferrow;

/// <summary>An animated part at rest.</summary>
public sealed record StateData(Vector3 Scale, Vector3 Position);
