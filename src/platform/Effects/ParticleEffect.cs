using Ventra.Rendering;

namespace Ventra.Effects;

/// <summary>A kind of particle: little copies of a mesh about a metre across, which fly off, swell and then shrink to nothing.</summary>
public sealed record ParticleEffect(Mesh Mesh)
{
    /// <summary>How many one burst throws.</summary>
    public int Count { get; init; } = 8;

    /// <summary>Seconds. Like the size and the speed, it differs a little from particle to particle.</summary>
    public float Lifetime { get; init; } = 0.8f;

    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.1f;
    public Colour StartColour { get; init; } = Colour.White;

    /// <summary>Null keeps <see cref="StartColour"/>.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>Neither lit nor casting a shadow: for what glows, and for smoke, which would otherwise look like stone.</summary>
    public bool Unlit { get; init; }

    /// <summary>Metres a second at birth.</summary>
    public float Speed { get; init; } = 2;

    /// <summary>The most, in degrees, by which a particle's heading strays from the direction given.</summary>
    public float Spread { get; init; } = 45;

    /// <summary>The radius of the ball in which particles are born.</summary>
    public float Scatter { get; init; }

    /// <summary>Downward acceleration; what rises has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly, per second, a particle takes on the speed of the <see cref="Particles.Wind"/>.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 90;
}
