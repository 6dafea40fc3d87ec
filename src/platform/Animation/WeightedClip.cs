/*
 * Carries a clip and its blend share from Gather to StatePlayback.
 */
namespace Ventra.Animation;

internal readonly record struct WeightedClip(Clip Clip, float Weight);
