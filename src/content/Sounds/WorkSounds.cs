/*
 * Holds the recipes for gathering, building, chests and work benches, each a stack of short layers
 * placed in time with At and balanced with Level. A layer without At belongs to the first moment
 * of the sound. Most start times and lengths are chosen together so that the layers end within the
 * length given to Synth, which matters when either is changed. The two loops instead let their
 * last layers run past the end, and Hammer is shared by Build and Upgrade.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>Harvesting, building and boxes.</summary>
public static class WorkSounds
{
    private const float BenchReach = 16;

    public static readonly Sound[] Wood = Synth.Variants("Wood", 3, 0.4f, take =>
    {
        take.Tap(0.05f, 1700).Level(0.9f);
        take.Knock(0.2f, 290);
        take.Thud(0.16f, 150).Level(0.6f);
        take.Crumble(0.25f, 2400).At(0.02f).Level(0.25f);
        take.Reverb(0.35f, 0.3f);
    });

    public static readonly Sound[] Stone = Synth.Variants("Stone", 3, 0.5f, take =>
    {
        take.Tap(0.05f, 3000);
        take.Knock(0.07f, 1150).Level(0.7f);
        take.Thud(0.14f, 170).Level(0.6f);
        take.Crumble(0.45f, 1900).At(0.03f).Level(0.45f);
    });

    /// <summary>
    /// Built like Stone, from a tap, a thud and a crumble, but a long Clank takes the place of the
    /// short Knock and so carries the ring of metal.
    /// </summary>
    public static readonly Sound[] IronOre = Synth.Variants("IronOre", 3, 0.6f, take =>
    {
        take.Tap(0.04f, 3400).Level(0.8f);
        take.Clank(0.55f, 1080).Level(0.8f);
        take.Thud(0.14f, 160).Level(0.6f);
        take.Crumble(0.3f, 2100).At(0.03f).Level(0.25f);
    });

    public static readonly Sound[] Coal = Synth.Variants("Coal", 3, 0.55f, take =>
    {
        take.Tap(0.06f, 1300).Level(0.8f);
        take.Knock(0.06f, 620).Level(0.5f);
        take.Thud(0.16f, 130).Level(0.6f);
        take.Crumble(0.5f, 1100).At(0.02f).Level(0.8f);
        take.Crumble(0.3f, 2600).At(0.12f).Level(0.25f);
    });

    /// <summary>
    /// Told in two steps: the noise and the thud are over by 0.21 s, and only then, from 0.24 to
    /// 0.59 s, does the crumble follow, just inside the 0.6 s.
    /// </summary>
    public static readonly Sound[] Dirt = Synth.Variants("Dirt", 3, 0.6f, take =>
    {
        take.Noise(0.2f).Around((1900, 600), 1.5f).Below(3000).Swell(0.12f, 0.8f).Level(0.7f);
        take.Thud(0.18f, 115).At(0.03f).Level(0.8f);
        take.Crumble(0.35f, 750).At(0.24f).Level(0.55f);
    });

    public static readonly Sound[] Berries = Synth.Variants("Berries", 3, 0.42f, take =>
    {
        take.Rustle(0.22f, 3000).Level(0.7f);
        take.Rustle(0.25f, 2200).At(0.14f).Level(0.5f);
        take.Tone(0.06f, (480, 820)).Struck().At(0.17f).Level(0.6f);
    });

    public static readonly Sound[] Build = Synth.Variants("Build", 2, 0.65f, take =>
    {
        take.Thud(0.25f, 120);
        take.Knock(0.2f, 190).Level(0.7f);
        // The two blows are 0.16 s apart and differ in pitch, so that the second does not sound
        // like a copy of the first.
        Hammer(take, 0.17f, 440);
        Hammer(take, 0.33f, 490);
        take.Reverb(0.35f, 0.3f);
    });

    public static readonly Sound Upgrade = Synth.Once("Upgrade", 1, take =>
    {
        Hammer(take, 0, 440);
        take.Clank(0.25f, 640).At(0.12f).Level(0.6f);
        // The three chimes climb a D major chord in steps of 0.08 s. The last ends at 0.98 s, so a
        // later start needs a longer sound.
        take.Chime(0.5f, 587.3f).At(0.22f).Level(0.4f);
        take.Chime(0.5f, 740).At(0.3f).Level(0.4f);
        take.Chime(0.6f, 880).At(0.38f).Level(0.5f);
        take.Reverb(0.5f, 0.4f);
    });

    public static readonly Sound Demolish = Synth.Once("Demolish", 0.8f, take =>
    {
        take.Thud(0.3f, 110);
        take.Crumble(0.75f, 1400).Level(0.8f);
        for (var plank = 0; plank < 5; plank++)
        {
            // The random delay is at most half the 0.1 s step, so the planks keep their order. The
            // last starts by 0.45 s at a level of 0.28.
            take.Knock(0.14f, take.Between(200, 420)).At(plank * 0.1f + take.Between(0, 0.05f)).Level(0.8f - plank * 0.13f);
        }
    });

    public static readonly Sound ChestOpen = Synth.Once("ChestOpen", 0.65f, take =>
    {
        take.Clank(0.09f, 900).Level(0.6f);
        take.Tap(0.03f, 2200).Level(0.5f);
        take.Buzz(0.4f, (55, 120, 150), 0.08f).Around((650, 1050), 5).Swell(0.3f, 0.3f).At(0.07f).Level(0.6f);
        // Lands as the creak ends, at 0.07 + 0.4 = 0.47 s.
        take.Knock(0.15f, 240).At(0.46f).Level(0.6f);
    });

    public static readonly Sound ChestClose = Synth.Once("ChestClose", 0.48f, take =>
    {
        take.Buzz(0.16f, (130, 70), 0.08f).Around((950, 650), 5).Swell().Level(0.3f);
        // The thud, knock and tap share the start of 0.15 s to make one impact, just as the creak
        // of 0.16 s runs out. Move them together.
        take.Thud(0.22f, 135).At(0.15f);
        take.Knock(0.18f, 210).At(0.15f).Level(0.8f);
        take.Tap(0.04f, 1200).At(0.15f).Level(0.5f);
        take.Clank(0.08f, 820).At(0.25f).Level(0.3f);
    });

    public static readonly Sound SawLoop = Synth.Loop("SawLoop", 3, reach: BenchReach, recipe: take =>
    {
        for (var push = 0; push < 3; push++)
        {
            // Each push lasts 2 s but they start 1 s apart, so one swells while the other fades.
            // The last runs from 2 to 4 s, past the loop's end at 3.
            take.Buzz(2, (190, 172, 190), 0.02f).Below(1500).Swell().At(push).Level(0.6f);
            take.Noise(2).Around((1500, 2100, 1500), 2).Below(3200).Flutter(24, 0.5f).Swell().At(push).Level(0.5f);
        }
    });

    public static readonly Sound FireLoop = Synth.Loop("FireLoop", 4, reach: BenchReach, recipe: take =>
    {
        for (var gust = 0; gust < 4; gust++)
        {
            take.Noise(2).Below(420).Swell().At(gust).Level(0.5f);
            // Each gust draws its own level, so the crackle is uneven while the noise beneath it
            // stays steady.
            take.Grains(2, 14).Around(1900, 1.2f).Below(4000).Swell().At(gust).Level(take.Between(0.5f, 0.9f));
        }
    });

    private static void Hammer(Take take, float time, float pitch)
    {
        take.Knock(0.12f, pitch).At(time).Level(0.7f);
        take.Tap(0.03f, 2300).At(time).Level(0.5f);
    }
}
