using Norvik.Content.Models;

namespace Norvik.Content.Landscape;

/// <summary>A low oval dome of earth. It is convex, so the hull of its points is the surface that is drawn.</summary>
internal sealed class Swell
{
    private const int Sides = 10;

    /// <summary>The faces lie inside the curve through their corners: about this share of its radii.</summary>
    private const float Inset = 0.93f;

    private readonly Vector2 centre, radii;
    private readonly float height;
    private readonly Vector3[][] rings;

    public Swell(Vector2 centre, Vector2 radii, float height)
    {
        (this.centre, this.radii, this.height) = (centre, radii, height);
        float[] reaches = [1, 0.72f, 0.38f];
        rings = Array.ConvertAll(reaches, reach => Rings.Oval(new(centre.X, height * (1 - reach * reach), centre.Y), radii * reach, Sides));
        Points = [.. rings.SelectMany(ring => ring)];
    }

    public Vector3[] Points { get; }

    public float HeightAt(Vector2 point) => height * Math.Clamp(1 - ((point - centre) / (radii * Inset)).LengthSquared(), 0, 0.85f);

    public void Draw(TilePlan plan)
    {
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            for (int band = 0; band + 1 < rings.Length; band++)
            {
                plan.Soil(rings[band][i], rings[band][next], rings[band + 1][next]);
                plan.Soil(rings[band][i], rings[band + 1][next], rings[band + 1][i]);
            }

            plan.Soil(rings[^1][i], rings[^1][next], new(centre.X, rings[^1][i].Y, centre.Y));
        }
    }
}
