/*
 * Remembers reserved circles and rectangles and tests new circles against them; Take itself checks
 * nothing, so callers ask IsFree first where overlap matters.
 */
namespace Norvik.Content.Landscape;

/// <summary>Which ground of a tile is taken.</summary>
internal sealed class Occupancy
{
    private readonly List<(Vector2 Centre, float Radius)> circles = [];
    private readonly List<Clearing> clearings = [];

    public void Take(Vector2 centre, float radius) => circles.Add((centre, radius));

    public void Take(Clearing clearing) => clearings.Add(clearing);

    public bool IsFree(Vector2 point, float radius)
    {
        foreach (var (centre, taken) in circles)
        {
            // Circles that just touch count as free: radii 2 and 3 fit at a distance of 5.
            if (Vector2.DistanceSquared(centre, point) < (taken + radius) * (taken + radius))
            {
                return false;
            }
        }

        return !clearings.Exists(clearing => clearing.Touches(point, radius));
    }
}
