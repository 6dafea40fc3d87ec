namespace Norvik.Content.Landscape;

/// <summary>A rectangle of ground, in a tile's x and z, that is kept level and free.</summary>
public readonly record struct Clearing(float FromX, float ToX, float FromZ, float ToZ)
{
    public bool Touches(Vector2 point, float radius = 0) =>
        point.X > FromX - radius && point.X < ToX + radius && point.Y > FromZ - radius && point.Y < ToZ + radius;
}
