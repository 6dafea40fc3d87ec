namespace Norvik.Content.Clips;

/// <summary>How a movement gets to a key from the one before.</summary>
public enum Arrival
{
    /// <summary>Flows through the key, and slows down only what turns round or stops there.</summary>
    Smooth,

    /// <summary>Speeds up all the way and hits the key: a blow, a fall.</summary>
    Hard,

    /// <summary>Starts at full speed and slows into the key: a recoil, a landing, a push-off.</summary>
    Cushioned,

    /// <summary>At a constant speed.</summary>
    Steady,
}
