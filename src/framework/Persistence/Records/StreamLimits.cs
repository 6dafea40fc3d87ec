namespace Ferrow.Persistence.Records;

/// <summary>What a stream may ask of its reader. The writer keeps to the same limits, so whatever is saved can be loaded.</summary>
internal static class StreamLimits
{
    public const int MaxBytes = 16 << 20;

    /// <summary>How many references away from the root an object may lie.</summary>
    public const int MaxDepth = 64;

    /// <summary>How many array places a stream may have beyond one for each of its bytes: a run of nulls takes almost none.</summary>
    public const int FreePlaces = 1 << 15;
}
