/*
 * Extends Take with ready-made layers, each a source already filtered and given its loudness
 * curve. They return the layer, so a recipe can go on to place it with At and balance it with
 * Level.
 */
using Norvik.Content.Sounds.Synthesis;

namespace Norvik.Content.Sounds;

/// <summary>Gestures that many recipes share.</summary>
internal static class Foley
{
    /// <summary>The dull weight of a blow.</summary>
    public static Layer Thud(this Take take, float seconds, float pitch) => take.Tone(seconds, (pitch, pitch * 0.5f), 0.3f).Struck(0.003f);

    /// <summary>The first instant of a contact.</summary>
    public static Layer Tap(this Take take, float seconds, float brightness) =>
        take.Noise(seconds).Around(brightness * take.Between(0.9f, 1.1f), 1.4f).Below(brightness * 2.5f).Struck(0.001f);

    /// <summary>
    /// Ring adds the base pitch itself and already applies Struck, so only the upper partials are
    /// listed. Uneven ratios blur the sense of a note.
    /// </summary>
    public static Layer Knock(this Take take, float seconds, float pitch) => take.Ring(seconds, pitch, 1.58f, 2.31f, 3.7f);

    public static Layer Clank(this Take take, float seconds, float pitch) => take.Ring(seconds, pitch, 1.47f, 2.76f, 4.07f, 5.4f);

    /// <summary>
    /// Ratios close to whole numbers make this ring as a clear note.
    /// </summary>
    public static Layer Chime(this Take take, float seconds, float pitch) => take.Ring(seconds, pitch, 2, 4.01f);

    /// <summary>Loose bits that scatter and settle.</summary>
    public static Layer Crumble(this Take take, float seconds, float brightness) =>
        take.Grains(seconds, (700, 50)).Around((brightness, brightness * 0.7f)).Below(brightness * 2).Struck(0.008f);

    /// <summary>Cloth or leaves in motion.</summary>
    public static Layer Rustle(this Take take, float seconds, float brightness) =>
        take.Grains(seconds, 1100).Around(brightness, 0.8f).Below(brightness * 2).Swell(0.3f, 0.7f);

    /// <summary>
    /// The band rises and falls like something passing: a brightness of 900 sweeps 315, 900, 360
    /// Hz. The two swell shares add up to 1, so the loudness peaks without holding.
    /// </summary>
    public static Layer Whoosh(this Take take, float seconds, float brightness) =>
        take.Noise(seconds).Around((brightness * 0.35f, brightness, brightness * 0.4f), 2).Below(brightness * 2).Swell(0.4f, 0.6f);
}
