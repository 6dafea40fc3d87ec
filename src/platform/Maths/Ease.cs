/*
 * Maps progress to eased progress through a single switch, where each shape starts at 0 and ends
 * at 1.
 */
namespace Ventra.Maths;

/// <summary>The shape of a change from 0 to 1.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// Sets how far OutBack passes its goal: it peaks at about 1.1 near t = 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// Does not clamp t, so callers must keep it in 0..1: OutQuad at 2 is back at 0. Linear takes
    /// the default arm.
    /// </summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (Overshoot + 1) * Cube(t - 1) + Overshoot * (t - 1) * (t - 1),
        _ => t,
    };

    private static float Cube(float t) => t * t * t;
}
