namespace Ventra.Animation;

/// <summary>
/// A moment in a clip at which the animator calls the method of that name on the components of its object. The method takes
/// nothing, or this event.
/// </summary>
/// <param name="Name">The method's name.</param>
/// <param name="Time">The moment, as a share of the clip's length.</param>
/// <param name="Weight">When raised: how much of the layer's pose comes from the clip.</param>
public readonly record struct ClipEvent(string Name, float Time, float Weight = 1);
