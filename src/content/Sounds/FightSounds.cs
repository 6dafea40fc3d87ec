/*
 * Holds the recipes for swings, shots and hits, each built by Synth as a set of variants. Layers
 * without a Level peak at 1, and the other levels are relative to that.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>The player's blows, shots and wounds.</summary>
public static class FightSounds
{
    private const float ShotReach = 200;

    public static readonly Sound[] Swing = Synth.Variants("Swing", 3, 0.26f, take =>
    {
        // Variant tuning does not reach filtered noise, so the brightness is drawn here to make
        // the swings differ. The draw is seeded by the variant's name and repeats in every run.
        take.Whoosh(0.24f, take.Between(900, 1300));
        take.Whoosh(0.2f, 380).At(0.02f).Level(0.6f);
    });

    public static readonly Sound[] Shot = Synth.Variants("Shot", 2, 1.1f, reach: ShotReach, recipe: take =>
    {
        take.Noise(0.16f).Below((7000, 900)).Struck(0.0005f).Drive(3);
        take.Thud(0.25f, 150).Drive(2).Level(0.8f);
        take.Noise(1).Below((1300, 200)).Struck(0.02f).Level(0.35f);
        take.Clank(0.06f, 1150).At(0.48f).Level(0.1f);
        take.Clank(0.06f, 880).At(0.6f).Level(0.12f);
        take.Reverb(0.9f, 0.4f);
    });

    /// <summary>A blow that lands on an enemy.</summary>
    public static readonly Sound[] Wound = Synth.Variants("Wound", 3, 0.24f, take =>
    {
        take.Thud(0.18f, take.Between(95, 130)).Drive(2);
        take.Tap(0.04f, take.Between(1100, 1500)).Level(0.6f);
        take.Noise(0.16f).Below((2400, 500)).Struck(0.004f).At(0.015f).Level(0.45f);
    });
}
