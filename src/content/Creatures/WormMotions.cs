using Norvik.Content.Clips;
using Ventra.Animation;
using static Norvik.Content.Creatures.WormModel;

namespace Norvik.Content.Creatures;

/// <summary>The eruption: jaws open in the ground round the prey, snap shut, and the worm rears, bows towards +z, roars and sinks.</summary>
internal static class WormMotions
{
    private const float ShowSeconds = 3.6f, SinkSeconds = 2.4f;
    private const float Buried = -JawLength - 1.5f;

    /// <summary>Metres of body above the ground.</summary>
    private static readonly Curve Rise =
        new(Ease.InOutSine, (0, -2.2f), (0.2f, 0.2f), (0.45f, 0.4f), (0.95f, 16), (1.5f, 14.6f), (ShowSeconds, 15.4f), (5.3f, Buried));

    /// <summary>Degrees of bend in each upper joint.</summary>
    private static readonly Curve Bow = new(Ease.InOutSine, (0.6f, 0), (0.85f, -5), (1.25f, 21), (2.4f, 18), (ShowSeconds, 13), (4.6f, 0));

    /// <summary>Degrees that the jaws are open.</summary>
    private static readonly Curve Gape =
        new(Ease.OutCubic, (0, 40), (0.2f, 64), (0.45f, 58), (0.55f, 0), (0.6f, 0), (0.85f, 38), (1.2f, 74), (2.7f, 66), (3.3f, 28));

    private static readonly Curve Heave = new(Ease.OutCubic, (0, -1.3f), (0.2f, 0), (5.2f, 0), (ShowSeconds + SinkSeconds, -1.5f));

    public static MotionController Controller => field ??= Build();

    private static MotionController Build()
    {
        var controller = new MotionController().Declare("Show");
        controller.Base.Add("Buried", ClipBuilder.Calculated("Buried", 1, _ => At(ShowSeconds + SinkSeconds)).Build())
            .To("Show", 0, When.Triggered("Show"));
        controller.Base.Add("Show", ClipBuilder.Calculated("Show", ShowSeconds, phase => At(phase * ShowSeconds)).Build()).Then("Sink", 0, 1);
        controller.Base.Add("Sink", ClipBuilder.Calculated("Sink", SinkSeconds, phase => At(ShowSeconds + phase * SinkSeconds)).Build());
        return controller;
    }

    private static FreePose At(float time)
    {
        float tail = Rise.At(time) - BodyLength;
        var pose = new FreePose(WormModel.Skeleton).Move(Mound, 0, Heave.At(time), 0).Move(Segment(0), 0, tail - Heave.At(time), 0);
        for (int i = 1; i < Segments; i++)
        {
            // The lower joints lean back against the bow of the upper ones, like a snake about to strike.
            float height = tail + i * SegmentLength;
            float clear = Scalar.SmoothStep(0, 2, height);
            float bend = Bow.At(time) * float.Lerp(-0.5f, 1.25f, Scalar.SmoothStep(3.5f, 7, height));
            pose = pose.Turn(Segment(i), bend * clear, 0, 3.5f * clear * MathF.Sin(3 * time - 0.6f * i));
        }

        float gape = Gape.At(time) * (1 + 0.05f * MathF.Sin(38 * time));
        foreach (int yaw in Jaws)
            pose = pose.Turn(Jaw(yaw), gape * Outwards(yaw).Z, 0, -gape * Outwards(yaw).X);
        return pose;
    }
}
