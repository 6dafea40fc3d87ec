using Norvik.Content.Models.Train;

namespace Norvik.Content.Landscape;

/// <summary>
/// Hands out places on a tile's level ground that are clear of its scenery and of each other.
/// The same requests in the same order always get the same places.
/// </summary>
public sealed class FreeSpots
{
    private const int Attempts = 2000;

    private readonly Occupancy scenery;
    private readonly Occupancy handedOut = new();
    private readonly Dice dice;

    internal FreeSpots(Occupancy scenery, int seed)
    {
        this.scenery = scenery;
        dice = new(seed);
    }

    /// <summary>A point in the tile's space, on either side of the track and between the two distances from it.</summary>
    /// <exception cref="InvalidOperationException">The stretch has no room left.</exception>
    public Vector3 Next(float radius = 1.5f, float nearest = 7, float farthest = 32, float fromX = -146, float toX = 146)
    {
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            var point = new Vector2(dice.Range(fromX, toX), dice.Range(nearest, farthest) * (dice.Chance(0.5f) ? 1 : -1));
            if (scenery.IsFree(point, radius) && handedOut.IsFree(point, radius))
            {
                handedOut.Take(point, radius);
                return new(point.X, TrainLayout.GroundLevel, point.Y);
            }
        }

        throw new InvalidOperationException($"No free spot of radius {radius} is left {nearest} to {farthest} m from the track.");
    }

    /// <summary>Keeps later spots away from something that was placed by hand.</summary>
    public void Reserve(Vector3 position, float radius) => handedOut.Take(new(position.X, position.Z), radius);
}
