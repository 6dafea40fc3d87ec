namespace Ferrow;

/// <summary>Fixed numbers that several parts of the game share.</summary>
public static class StaticValues
{
    /// <summary>Seconds of the loading phase at start-up.</summary>
    public static readonly float loadingTime = 10;

    public static readonly float maxHunger = 100;
    public static readonly float maxThirst = 100;
}
