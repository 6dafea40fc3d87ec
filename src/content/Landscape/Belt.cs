namespace Norvik.Content.Landscape;

/// <summary>The ground on both sides of the track between two distances from it.</summary>
/// <param name="Nearest">The least distance from the middle of the track.</param>
/// <param name="Farthest">The greatest.</param>
/// <param name="Crowding">Above 1, points crowd towards the track.</param>
/// <param name="Favour">How much each point is preferred, 0..1; none means all alike.</param>
internal readonly record struct Belt(float Nearest, float Farthest, float Crowding = 1, Func<Vector2, float>? Favour = null)
{
    private const int Attempts = 40;

    public Vector2 Draw(Dice dice)
    {
        for (int attempt = 0; ; attempt++)
        {
            float distance = float.Lerp(Nearest, Farthest, MathF.Pow(dice.Next(), Crowding));
            var point = new Vector2(dice.Range(-TileScenery.HalfLength, TileScenery.HalfLength), dice.Chance(0.5f) ? distance : -distance);
            if (Favour is null || attempt == Attempts || dice.Chance(Favour(point)))
            {
                return point;
            }
        }
    }
}
