namespace Ventra.Hosting;

/// <summary>Everything that a run takes from the world outside.</summary>
/// <param name="DataFolder">Made if it is missing.</param>
/// <param name="Seed">Of <see cref="Dice.Shared"/>.</param>
/// <param name="UtcNow">The date and time at the start.</param>
public sealed record HostOptions(string DataFolder, int Seed, DateTime UtcNow)
{
    public IEnumerable<KeyValuePair<string, string?>> Settings { get; init; } = [];
    public ISystemShell? Shell { get; init; }
}
