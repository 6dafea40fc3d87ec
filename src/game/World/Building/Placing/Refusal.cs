namespace Norvik.World.Building;

/// <summary>Why confirming would do nothing.</summary>
public enum Refusal
{
    None,
    NoTarget,
    AlreadyBuilt,
    Unsupported,
    Blocked,
    PlayerInTheWay,
    TooExpensive,
    Permanent,
    CarriesOthers,
    NoSuchUpgrade,
}
