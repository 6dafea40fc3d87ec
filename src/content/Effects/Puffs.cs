/*
 * Defines the particle effects as shared values built on three small white meshes. Some are
 * written out in full, and others copy an earlier effect using a with expression and change a few
 * settings, as WormTemplates does again for the eruption. Static initialisers run from top to
 * bottom, so the meshes must stay above the effects, and each effect above those copied from it.
 */
using Norvik.Content.Models;
using Ventra.Effects;
using Ventra.Rendering;

namespace Norvik.Content.Effects;

/// <summary>The game's particle effects. Make a variant with <c>with</c>.</summary>
public static class Puffs
{
    /// <summary>
    /// Positive gravity pulls down; smoke, fire and dust use negative values to drift up.
    /// </summary>
    private const float Falling = 12;

    /// <summary>
    /// White leaves the colouring to each effect's own start and end colours.
    /// </summary>
    private static readonly Mesh Blob = new MeshBuilder().Lump(default, new(0.5f), Colour.White, roughness: 0.12f).Build("Blob");
    private static readonly Mesh Splinter = new MeshBuilder().Box(default, new(1, 0.2f, 0.4f), Colour.White).Build("Splinter");
    private static readonly Mesh Cloud = new MeshBuilder { Variation = 0.04f }
        .Lump(default, new(0.5f), Colour.White, roughness: 0.06f, fine: true).Build("Cloud");

    /// <summary>For a chimney, at about 8 a second.</summary>
    public static ParticleEffect Smoke { get; } = new(Cloud)
    {
        Lifetime = 2.4f,
        StartSize = 0.3f,
        EndSize = 1.3f,
        Speed = 2,
        Spread = 14,
        Scatter = 0.08f,
        Gravity = -1.1f,
        Drag = 1.3f,
        Spin = 40,
        StartColour = Palette.Rock,
        EndColour = Palette.Salt,
        Unlit = true,
    };

    /// <summary>For a campfire, at about 25 a second.</summary>
    public static ParticleEffect Fire { get; } = new(Blob)
    {
        Lifetime = 0.6f,
        StartSize = 0.34f,
        EndSize = 0.1f,
        Speed = 0.5f,
        Spread = 15,
        Scatter = 0.17f,
        Gravity = -2.6f,
        Spin = 160,
        StartColour = Colour.Hex(0xFFD84A),
        EndColour = Colour.Hex(0xF03C14),
        Unlit = true,
    };

    /// <summary>A landing, a spadeful, a part put in place.</summary>
    public static ParticleEffect Dust { get; } = new(Cloud)
    {
        Count = 10,
        StartSize = 0.22f,
        EndSize = 0.5f,
        Speed = 2.6f,
        Spread = 88,
        Scatter = 0.15f,
        Gravity = -0.4f,
        Drag = 4,
        StartColour = Palette.PaleSand,
        EndColour = Palette.Salt,
        Unlit = true,
    };

    /// <summary>
    /// The root of a chain: StoneChips copies this, and Blood and Clods copy StoneChips. A new
    /// Gravity or Spin here reaches all three, while Count stops at Clods, which sets its own.
    /// Equal start and end sizes keep a chip from shrinking.
    /// </summary>
    public static ParticleEffect WoodChips { get; } = new(Splinter)
    {
        Count = 12,
        StartSize = 0.18f,
        EndSize = 0.18f,
        Speed = 3.6f,
        Spread = 55,
        Scatter = 0.1f,
        Gravity = Falling,
        Spin = 700,
        StartColour = Palette.CutWood,
    };

    /// <summary>
    /// Count 12, Speed 3.6 and the tumbling carry over from the wood; the rounder mesh and smaller
    /// size do not.
    /// </summary>
    public static ParticleEffect StoneChips { get; } = WoodChips with
    {
        Mesh = Blob,
        StartSize = 0.11f,
        EndSize = 0.11f,
        StartColour = Palette.PaleRock,
    };

    /// <summary>
    /// Keeps the mesh and the 0.11 size of the stone chips, but flies slower, at 2.8 against 3.6.
    /// </summary>
    public static ParticleEffect Blood { get; } = StoneChips with { Lifetime = 0.55f, Speed = 2.8f, StartColour = Palette.Blood };

    /// <summary>Earth thrown high, as when the worm breaks through.</summary>
    public static ParticleEffect Clods { get; } = StoneChips with
    {
        Count = 36,
        Lifetime = 1.6f,
        StartSize = 0.45f,
        EndSize = 0.45f,
        Speed = 9,
        Spread = 35,
        Scatter = 1,
        StartColour = Palette.Dirt,
    };

    /// <summary>
    /// Written out in full, so changes to the chips do not reach it. Half the usual gravity, 6, and
    /// some drag let the sparks hang a little as they shrink from 0.12 to 0.05.
    /// </summary>
    public static ParticleEffect Sparks { get; } = new(Splinter)
    {
        Count = 14,
        Lifetime = 0.4f,
        StartSize = 0.12f,
        EndSize = 0.05f,
        Speed = 5,
        Spread = 70,
        Gravity = Falling / 2,
        Drag = 2,
        Spin = 500,
        StartColour = Palette.Glow,
        EndColour = Palette.Flame,
        Unlit = true,
    };
}
