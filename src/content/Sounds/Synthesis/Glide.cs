namespace Norvik.Content.Sounds.Synthesis;

/// <summary>
/// A frequency over a layer's length: steady (<c>440</c>), sliding (<c>(440, 220)</c>) or arching (<c>(90, 140, 70)</c>).
/// </summary>
public readonly record struct Glide(float Start, float Middle, float End)
{
    public static implicit operator Glide(float steady) => new(steady, steady, steady);

    public static implicit operator Glide((float Start, float End) slide) =>
        new(slide.Start, MathF.Sqrt(slide.Start * slide.End), slide.End);

    public static implicit operator Glide((float Start, float Middle, float End) arch) => new(arch.Start, arch.Middle, arch.End);

    public static Glide operator *(Glide glide, float factor) => new(glide.Start * factor, glide.Middle * factor, glide.End * factor);

    /// <summary>The frequency at <paramref name="progress"/> from 0 to 1. It moves evenly in pitch, as the ear expects.</summary>
    public float At(float progress)
    {
        if (Start == Middle && Middle == End)
        {
            return Start;
        }

        return progress < 0.5f ? Start * MathF.Pow(Middle / Start, progress * 2) : Middle * MathF.Pow(End / Middle, progress * 2 - 1);
    }
}
