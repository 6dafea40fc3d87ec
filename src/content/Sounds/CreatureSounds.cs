/*
 * Describes creature voices as recipes that Synth runs only when a sound is first recorded. Groan,
 * Growl and Bark each add layers to the take at a given second, and the recipes string them
 * together with thuds, grains and noise. Operations in a chain act on the samples in the order
 * written, except At and Level, which only set values that the final mix reads.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>The voices of zombies, dogs and the worm. The loops are for a creature's own emitter, and are mostly pauses.</summary>
public static class CreatureSounds
{
    private const float IdleReach = 30;
    private const float WormReach = 400;

    /// <summary>
    /// The groans fill 0.3 to 1.8, 4.2 to 5.1 and 7.1 to 9.0 seconds, and the rest of the 11 is
    /// silence. Nothing reaches the end, so nothing wraps round to the start.
    /// </summary>
    public static readonly Sound ZombieIdle = Synth.Loop("ZombieIdle", 11, reach: IdleReach, recipe: take =>
    {
        Groan(take, 0.3f, 1.5f, (72, 92, 66), (380, 560, 400));
        Groan(take, 4.2f, 0.9f, (88, 80, 60), (520, 480, 350));
        Groan(take, 7.1f, 1.9f, (64, 84, 70), (340, 450, 600));
    });

    /// <summary>
    /// The three variants are tuned by 0.945, 1 and 1.055, so the buzz starts near 99, 105 and 111
    /// Hz. Filter frequencies are not tuned, which keeps the mouth the same size.
    /// </summary>
    public static readonly Sound[] ZombieAttack = Synth.Variants("ZombieAttack", 3, 0.6f, take =>
    {
        // Below comes after Drive because rounding off the peaks adds new high overtones, which it
        // then trims.
        take.Buzz(0.55f, (105, 150, 85), 0.22f).Vowel((520, 780, 560), (1500, 1250)).Drive(2.5f).Below(3200).Swell(0.12f, 0.6f);
        take.Noise(0.5f).Vowel(750, 2100).Flutter(34, 0.7f).Swell(0.1f, 0.8f).Level(0.4f);
        take.Whoosh(0.2f, 900).Level(0.4f);
    });

    public static readonly Sound[] ZombieDie = Synth.Variants("ZombieDie", 2, 1.4f, take =>
    {
        Groan(take, 0, 1.1f, (135, 85, 42), (720, 520, 300));
        take.Grains(0.6f, 60).Around(520, 6).Swell().At(0.45f).Level(0.3f);
        // The fall lands at 0.95 seconds, while the groan, which ends at 1.1, is still fading out.
        take.Thud(0.3f, 100).At(0.95f).Level(0.8f);
        take.Crumble(0.35f, 900).At(0.96f).Level(0.3f);
    });

    public static readonly Sound DogIdle = Synth.Loop("DogIdle", 7, reach: IdleReach, recipe: take =>
    {
        Growl(take, 0.2f, 1.3f);
        Bark(take, 2.9f);
        Bark(take, 3.2f);
        Growl(take, 4.6f, 0.9f);
    });

    public static readonly Sound[] DogAttack = Synth.Variants("DogAttack", 3, 0.5f, take =>
    {
        Bark(take, 0);
        Growl(take, 0.12f, 0.35f);
        take.Tap(0.03f, 2400).At(0.2f).Level(0.5f);
    });

    public static readonly Sound DogDie = Synth.Once("DogDie", 0.9f, take =>
    {
        take.Tone(0.17f, (620, 1050, 760), 0.5f, 0.2f).Swell(0.12f, 0.5f);
        take.Tone(0.5f, (820, 700, 420), 0.3f, 0.1f).Flutter(11, 0.4f).Swell(0.1f, 0.8f).At(0.2f).Level(0.55f);
        take.Thud(0.22f, 120).At(0.6f).Level(0.6f);
    });

    public static readonly Sound WormRumble = Synth.Once("WormRumble", 4, reach: Sound.Everywhere, recipe: take =>
    {
        take.Noise(4).Below((70, 150, 90)).Flutter((5, 9), 0.5f).Swell(0.4f, 0.35f).Drive(1.5f);
        take.Buzz(4, (34, 46, 38), 0.2f).Below(240).Swell(0.5f, 0.35f).Level(0.6f);
        take.Grains(3.4f, (15, 120, 25)).Around(700).Below(1500).Swell().At(0.5f).Level(0.25f);
    });

    public static readonly Sound WormRoar = Synth.Once("WormRoar", 3, reach: WormReach, recipe: take =>
    {
        take.Thud(0.8f, 85).Drive(2);
        take.Crumble(1.6f, 800).Level(0.7f);
        take.Buzz(2.2f, (48, 78, 40), 0.25f).Vowel((300, 620, 280), (800, 1150, 700)).Drive(3).Below(2600).Swell(0.12f, 0.55f).At(0.1f);
        take.Buzz(1.9f, (170, 290, 130), 0.1f).Vowel((700, 950, 600), 1900).Flutter(27, 0.6f).Swell(0.2f, 0.6f).At(0.2f).Level(0.5f);
        // The reverb applies to the whole mix, wherever the recipe calls it. The last voice ends
        // at 2.3 seconds, which leaves 0.7 of the 3 for the tail.
        take.Reverb(1.3f, 0.5f);
    });

    /// <summary>
    /// Adds a voiced layer and a fainter breath that share one mouth. The upper resonance follows
    /// the lower at a fixed ratio: a mouth of (380, 560, 400) gives the voice (722, 1064, 760).
    /// </summary>
    private static void Groan(Take take, float time, float seconds, Glide pitch, Glide mouth)
    {
        take.Buzz(seconds, pitch, 0.12f).Vowel(mouth, mouth * 1.9f).Drive(1.5f).Flutter(6, 0.25f).Swell(0.2f, 0.5f).At(time);
        take.Noise(seconds).Vowel(mouth, mouth * 3).Below(2600).Flutter(29, 0.6f).Swell(0.3f, 0.4f).At(time).Level(0.22f);
    }

    private static void Growl(Take take, float time, float seconds) =>
        take.Buzz(seconds, (85, 105, 80), 0.3f).Vowel(420, 1300).Flutter((24, 31), 0.8f).Swell(0.2f, 0.4f).At(time).Level(0.6f);

    private static void Bark(Take take, float time)
    {
        // The voice takes 17 ms to rise, a tenth of its length, so the breath below, which rises
        // in 10 ms, gives the bark its edge.
        take.Buzz(0.17f, (300, 440, 210), 0.08f).Vowel((550, 900, 480), (1400, 1700, 1100)).Drive(2.5f).Swell(0.1f, 0.7f).At(time);
        take.Noise(0.16f).Vowel(800, 1800).Struck(0.01f).At(time).Level(0.4f);
    }
}
