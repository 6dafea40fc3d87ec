namespace Ventra.UI;

/// <summary>A shape of a drawing: everything within <paramref name="reach"/> of its segments and, when filled, between them.</summary>
internal sealed class Figure((Vector2 From, Vector2 To)[] segments, float reach, bool filled)
{
    public Vector2 Min { get; } = segments.Select(line => Vector2.Min(line.From, line.To)).Aggregate(Vector2.Min) - new Vector2(reach);

    public Vector2 Max { get; } = segments.Select(line => Vector2.Max(line.From, line.To)).Aggregate(Vector2.Max) + new Vector2(reach);

    /// <summary>The distance to the shape's edge, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in segments)
        {
            var along = to - from;
            var toPoint = point - from;
            var share = Math.Clamp(Vector2.Dot(toPoint, along) / MathF.Max(along.LengthSquared(), float.Epsilon), 0f, 1f);
            nearest = MathF.Min(nearest, (toPoint - (along * share)).LengthSquared());
            if (from.Y > point.Y != to.Y > point.Y && toPoint.X < along.X * toPoint.Y / along.Y)
            {
                inside = !inside;
            }
        }

        return (filled && inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest)) - reach;
    }
}
