namespace Ventra.Rendering;

/// <summary>The light and air of a scene. The defaults are a dry late afternoon.</summary>
public sealed record Atmosphere
{
    private static readonly Atmosphere Default = new();

    static Atmosphere() => Hosting.Host.Resetting += () => Current = Default;

    public static Atmosphere Current { get; set; } = Default;

    /// <summary>Of unit length.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.5f, 0.56f, -0.66f));

    /// <summary>What the sun adds, the more as a face is turned to it. Lights add up, and 1 shows a colour as it is.</summary>
    public Colour SunLight { get; init; } = new(1.32f, 1.02f, 0.56f);

    /// <summary>What reaches a face that looks up, in the shade too.</summary>
    public Colour SkyLight { get; init; } = new(0.37f, 0.43f, 0.68f);

    /// <summary>What the ground throws back at a face that looks down.</summary>
    public Colour GroundLight { get; init; } = new(0.52f, 0.43f, 0.34f);

    public Colour Zenith { get; init; } = Colour.Hex(0x5B9BD5);

    /// <summary>Also the colour of the horizon.</summary>
    public Colour Haze { get; init; } = Colour.Hex(0xF2D9B1);

    /// <summary>Metres from the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 25;

    /// <summary>Metres from the camera at which it hides the ground. What stands high above the ground still shows beyond.</summary>
    public float HazeEnd { get; init; } = 520;

    /// <summary>The height at which the haze is thickest.</summary>
    public float GroundLevel { get; init; } = 6;
}
