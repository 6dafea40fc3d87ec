/*
 * Describes the engine's start, stop and running loop as recipes that layer short noises on a Take
 * at set times. Stroke is the beat that all three share: the start quickens to the loop's spacing
 * of StrokeSeconds, and the stop slows down from it. The loop also lays a rumble and two RailJoint
 * calls over each run of StrokesPerRail strokes.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>The engine and the wheels.</summary>
public static class TrainSounds
{
    private const float Reach = 140;
    private const float StrokeSeconds = 0.15f;
    /// <summary>
    /// 32 strokes of 0.15 s make a loop of 4.8 s. Keep the count a multiple of 4 and of
    /// StrokesPerRail, or the accents and rail joints fall out of step where the loop restarts.
    /// </summary>
    private const int StrokesPerLoop = 32;
    private const int StrokesPerRail = 8;

    public static readonly Sound EngineStart = Synth.Once("EngineStart", 2.1f, reach: Reach, recipe: take =>
    {
        take.Clank(0.25f, 260).Level(0.5f);
        take.Buzz(0.7f, (45, 80), 0.05f).Below(700).Flutter((7, 11), 0.8f).Swell(0.1f, 0.3f).At(0.05f).Level(0.45f);
        var time = 0.4f;
        for (var stroke = 0; stroke < 7; stroke++)
        {
            Stroke(take, time, 1 - stroke * 0.09f);
            // The gaps shrink from 0.28 through 0.24, 0.2 and 0.16 s, then the floor holds them at
            // 0.15 s, the pace of EngineLoop.
            time += MathF.Max(StrokeSeconds, 0.28f - stroke * 0.04f);
        }

        take.Buzz(0.95f, (208, 220, 219)).Below(1000).Swell(0.12f, 0.35f).At(0.75f).Level(0.3f);
        take.Buzz(0.95f, (262, 277, 276)).Below(1000).Swell(0.12f, 0.35f).At(0.75f).Level(0.25f);
        take.Reverb(0.7f, 0.3f);
    });

    public static readonly Sound EngineStop = Synth.Once("EngineStop", 2.3f, reach: Reach, recipe: take =>
    {
        var time = 0f;
        for (var stroke = 0; stroke < 6; stroke++)
        {
            Stroke(take, time, 1 - stroke * 0.13f);
            // The gaps grow from 0.15 s, so the sixth and last stroke falls at 1.15 s, just ahead
            // of the clank at 1.3.
            time += StrokeSeconds + stroke * 0.04f;
        }

        take.Tone(1.2f, (1250, 1080), 0.2f).Flutter(13, 0.4f).Swell().At(0.15f).Level(0.07f);
        take.Clank(0.3f, 210).At(1.3f).Level(0.4f);
        take.Noise(0.95f).Around((3400, 2000)).Below(5000).Swell(0.06f, 0.9f).At(1.33f).Level(0.35f);
    });

    public static readonly Sound EngineLoop = Synth.Loop("EngineLoop", StrokeSeconds * StrokesPerLoop, reach: Reach, recipe: take =>
    {
        for (var stroke = 0; stroke < StrokesPerLoop; stroke++)
        {
            var time = stroke * StrokeSeconds;
            Stroke(take, time, (stroke % 4 == 0 ? 0.75f : 0.5f) * take.Between(0.9f, 1));
            if (stroke % StrokesPerRail == 0)
            {
                // Lasts 3.6 s but starts afresh every 1.2 s, so neighbouring swells overlap and
                // leave no gap in the rumble.
                take.Noise(StrokeSeconds * StrokesPerRail * 3).Below(260).Swell().At(time).Level(0.35f);
                RailJoint(take, time + 0.07f);
                RailJoint(take, time + 0.41f);
            }
        }
    });

    private static void Stroke(Take take, float time, float level)
    {
        take.Tone(0.26f, (78, 52), 0.6f, 0.3f).Struck(0.012f).At(time).Level(level);
        take.Noise(0.22f).Around((620, 300), 0.9f).Below(1400).Struck(0.012f).At(time).Level(level * 0.6f);
    }

    private static void RailJoint(Take take, float time)
    {
        take.Clank(0.11f, take.Between(330, 350)).At(time).Level(0.25f);
        take.Clank(0.13f, take.Between(270, 290)).At(time + 0.11f).Level(0.3f);
    }
}
