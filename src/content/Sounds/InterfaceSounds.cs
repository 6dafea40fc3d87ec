/*
 * Holds the recipes for bags, crafting, pickups, eating and drinking, all with a reach of
 * Sound.Everywhere. Single sounds get that reach from Flat, while the sets of variants pass it to
 * Synth themselves.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>Sounds of the screens and of the player's own hands. They are heard the same wherever they are played.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Bag = Flat("Bag", 0.42f, take =>
    {
        take.Clank(0.06f, 1250).Level(0.35f);
        take.Buzz(0.22f, (70, 190), 0.15f).Around((1400, 2600), 2).Swell(0.2f, 0.3f).At(0.03f).Level(0.6f);
        take.Rustle(0.3f, 1000).At(0.1f).Level(0.8f);
    });

    /// <summary>
    /// The buzz slides down from 180 to 80 Hz, where the one in Bag slides up, and the clank comes
    /// at the end instead of the start.
    /// </summary>
    public static readonly Sound BagClose = Flat("BagClose", 0.38f, take =>
    {
        take.Buzz(0.17f, (180, 80), 0.15f).Around((2400, 1300), 2).Swell(0.2f, 0.3f).Level(0.5f);
        take.Rustle(0.2f, 800).Level(0.6f);
        take.Thud(0.16f, 170).At(0.18f).Level(0.8f);
        take.Clank(0.06f, 1050).At(0.19f).Level(0.3f);
    });

    public static readonly Sound Craft = Flat("Craft", 0.95f, take =>
    {
        take.Knock(0.12f, 420);
        take.Tap(0.03f, 2000).Level(0.5f);
        take.Knock(0.12f, 470).At(0.13f);
        take.Tap(0.03f, 2200).At(0.13f).Level(0.5f);
        take.Chime(0.5f, 587.3f).At(0.27f).Level(0.5f);
        // This chime lies about a fifth above the one before it. It ends at 0.35 + 0.6 = 0.95
        // seconds, the full length of the sound, and anything longer would be cut off by the mix.
        take.Chime(0.6f, 880).At(0.35f).Level(0.55f);
        take.Reverb(0.5f, 0.4f);
    });

    public static readonly Sound StepDone = Flat("StepDone", 0.75f, take =>
    {
        take.Chime(0.4f, 784).Level(0.7f);
        take.Chime(0.55f, 1174.7f).At(0.11f);
        take.Reverb(0.4f, 0.3f);
    });

    public static readonly Sound[] PickUp = Synth.Variants("PickUp", 3, 0.24f, reach: Sound.Everywhere, recipe: take =>
    {
        take.Rustle(0.1f, 1500).Level(0.35f);
        take.Tone(0.14f, (380, 760, 820), 0.15f).Struck(0.008f).At(0.03f);
        take.Chime(0.14f, 1100).At(0.09f).Level(0.3f);
    });

    public static readonly Sound[] Eat = Synth.Variants("Eat", 2, 0.8f, reach: Sound.Everywhere, recipe: take =>
    {
        for (var bite = 0; bite < 3; bite++)
        {
            // The offset is drawn once per bite so that the crunch and its thud stay together. The
            // last bite starts by 0.51 and ends by 0.73 seconds, within the 0.8.
            var time = bite * 0.24f + take.Between(0, 0.03f);
            take.Crumble(0.22f, 2200 - bite * 500).At(time).Level(1 - bite * 0.2f);
            take.Thud(0.09f, 190).At(time).Level(0.35f);
        }
    });

    public static readonly Sound[] Drink = Synth.Variants("Drink", 2, 0.85f, reach: Sound.Everywhere, recipe: take =>
    {
        take.Grains(0.7f, 160).Around(1300, 6).Swell().Level(0.2f);
        for (var gulp = 0; gulp < 3; gulp++)
        {
            // The gulps climb through 190, 215 and 240 Hz. In the first, the tone dips from 228 to
            // 190 and jumps to 456, and a short blip from 532 to 855 Hz starts just before it
            // ends.
            var pitch = 190 + gulp * 25;
            take.Tone(0.12f, (pitch * 1.2f, pitch, pitch * 2.4f), 0.25f).Swell(0.15f, 0.7f).At(gulp * 0.25f + 0.02f);
            take.Tone(0.06f, (pitch * 2.8f, pitch * 4.5f)).Struck(0.005f).At(gulp * 0.25f + 0.13f).Level(0.3f);
        }
    });

    private static Sound Flat(string name, float seconds, Action<Take> recipe) => Synth.Once(name, seconds, recipe, Sound.Everywhere);
}
