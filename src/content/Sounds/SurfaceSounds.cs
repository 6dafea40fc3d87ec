/*
 * Derives the steps, jump and landing of a surface from a single contact recipe, so a new surface
 * needs only a name and that recipe. The constructor wraps the contact in callbacks that run when
 * a sound is recorded, and calls it once or twice at different times and levels. Ladder stands
 * apart: it has its own recipe and belongs to no surface.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>What boots sound like on one kind of ground.</summary>
public sealed class SurfaceSounds
{
    private const int StepVariants = 4;

    /// <summary>Sand and dry grass; it also serves for ground of no known kind.</summary>
    public static readonly SurfaceSounds Ground = new("Ground", (take, time, level) =>
    {
        // A contact must add the given time and level to every layer, because the constructor also
        // uses it for a later, softer touch.
        take.Thud(0.09f, 110).At(time).Level(level * 0.6f);
        take.Crumble(0.2f, take.Between(1100, 1600)).At(time).Level(level * 0.8f);
        take.Noise(0.12f).Below(700).Struck(0.012f).At(time).Level(level * 0.6f);
    });

    public static readonly SurfaceSounds Wood = new("Wood", (take, time, level) =>
    {
        take.Knock(0.14f, take.Between(165, 185)).At(time).Level(level);
        take.Thud(0.1f, 115).At(time).Level(level * 0.5f);
        take.Tap(0.04f, 950).At(time).Level(level * 0.5f);
    });

    public static readonly SurfaceSounds Metal = new("Metal", (take, time, level) =>
    {
        take.Clank(0.24f, take.Between(290, 320)).At(time).Level(level * 0.6f);
        take.Thud(0.1f, 130).At(time).Level(level * 0.7f);
        take.Tap(0.03f, 2300).At(time).Level(level * 0.45f);
    });

    /// <summary>Stone, concrete and asphalt.</summary>
    public static readonly SurfaceSounds Tile = new("Tile", (take, time, level) =>
    {
        take.Tap(0.05f, 1700).At(time).Level(level);
        take.Thud(0.06f, 180).At(time).Level(level * 0.7f);
        take.Crumble(0.1f, 3000).At(time).Level(level * 0.2f);
    });

    public static readonly Sound[] Ladder = Synth.Variants("Ladder", 3, 0.32f, take =>
    {
        take.Clank(0.3f, 520).Level(0.7f);
        take.Thud(0.07f, 190).Level(0.7f);
        take.Rustle(0.14f, 1100).Level(0.25f);
    });

    /// <summary>
    /// The surface becomes part of each clip's name, as in StepWood1. It must be unique, since the
    /// name is the key in the assets and also seeds the noise.
    /// </summary>
    private SurfaceSounds(string surface, Contact contact)
    {
        Steps = Synth.Variants($"Step{surface}", StepVariants, 0.32f, take =>
        {
            contact(take, 0, 1);
            // A second touch at about a third of the level follows 50 to 70 ms later. The longest
            // contact layer, Metal's clank of 0.24 seconds, then ends by 0.31, within the 0.32.
            contact(take, take.Between(0.05f, 0.07f), 0.35f);
        });
        Jump = Synth.Once($"Jump{surface}", 0.34f, take =>
        {
            contact(take, 0, 1);
            take.Whoosh(0.28f, 800).At(0.03f).Level(0.5f);
        });
        Landing = Synth.Once($"Land{surface}", 0.42f, take =>
        {
            contact(take, 0, 1);
            // The second touch comes sooner and louder than in a step, and the thud below adds
            // weight at full level.
            contact(take, 0.035f, 0.8f);
            take.Thud(0.25f, 95);
            take.Rustle(0.28f, 900).At(0.05f).Level(0.3f);
        });
    }

    /// <summary>Adds one touch of a sole on the surface.</summary>
    private delegate void Contact(Take take, float time, float level);

    public Sound[] Steps { get; }

    public Sound Jump { get; }

    public Sound Landing { get; }

    /// <summary>
    /// Builds a new sequence at each call, and leaves out Ladder, which has to be listed
    /// separately.
    /// </summary>
    public IEnumerable<Sound> All => [.. Steps, Jump, Landing];
}
