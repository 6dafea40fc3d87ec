/*
 * Renders the score into one looping track. Steppe walks through the chords, and for each one
 * Accompany lays down bass, wind, held notes and picked notes while PlayTune adds the melody. Both
 * place their notes in seconds from the chord's start, and both pluck through the same helper.
 */
using Norvik.Content.Sounds.Synthesis;
using Ventra.Audio;

namespace Norvik.Content.Sounds;

/// <summary>
/// The background track: a slow plucked tune over soft chords and wind. Notes are semitone numbers, 69 being the A at 440 Hz.
/// </summary>
public static class Music
{
    private const float Beat = 60f / 66;
    private const int BeatsPerChord = 8;
    /// <summary>
    /// A beat lasts about 0.91 seconds and a chord about 7.27, so the eight chords make a loop of
    /// about 58 seconds.
    /// </summary>
    private const float ChordSeconds = Beat * BeatsPerChord;
    /// <summary>
    /// Zero is also a valid semitone number, so the tune cannot use that note.
    /// </summary>
    private const int Rest = 0;

    /// <summary>Each chord from its bass upwards, and the tune above it, a note to a beat.</summary>
    private static readonly (int[] Chord, int[] Tune)[] Score =
    [
        ([38, 57, 62, 65], [Rest, Rest, 69, Rest, 74, Rest, 72, 69]),
        ([46, 58, 62, 65], [65, Rest, Rest, Rest, Rest, 62, 65, 67]),
        ([41, 57, 60, 65], [69, Rest, Rest, 72, 69, Rest, 65, Rest]),
        ([48, 55, 60, 64], [67, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
        ([38, 57, 62, 65], [Rest, Rest, 69, 74, 77, Rest, 76, 72]),
        ([46, 58, 62, 65], [74, Rest, Rest, Rest, Rest, 72, 70, 69]),
        ([43, 58, 62, 67], [67, Rest, Rest, 69, 70, Rest, 67, Rest]),
        ([45, 57, 60, 64], [69, Rest, Rest, Rest, 64, Rest, Rest, Rest]),
    ];

    /// <summary>Which note of the chord the accompaniment picks, and on which beat.</summary>
    private static readonly (float Beat, int Note)[] Picking = [(0, 1), (1.5f, 2), (3, 3), (4, 1), (5.5f, 3), (7, 2)];

    /// <summary>
    /// The length reads Score while the static fields are being initialised, in the order they are
    /// written, so this must stay below Score.
    /// </summary>
    public static readonly Sound Steppe = Synth.Loop("Steppe", ChordSeconds * Score.Length, reach: Sound.Everywhere, recipe: take =>
    {
        for (var i = 0; i < Score.Length; i++)
        {
            Accompany(take, i * ChordSeconds, Score[i].Chord);
            PlayTune(take, i * ChordSeconds, Score[i].Tune);
        }

        take.Reverb(2.6f, 0.55f);
    });

    private static void Accompany(Take take, float start, int[] chord)
    {
        // Held notes last a quarter longer than the chord and so blend into the next one. Those of
        // the last chord wrap round and sound under the first.
        const float Overlap = 1.25f;
        take.Tone(ChordSeconds * 1.1f, Pitch(chord[0]), 0.35f, 0.1f).Swell(0.08f, 0.6f).At(start).Level(0.28f);
        take.Noise(ChordSeconds * 2).Around((300, take.Between(450, 750), 330), 2).Below(1200).Swell().At(start).Level(0.06f);
        foreach (var note in chord[1..])
        {
            take.Tone(ChordSeconds * Overlap, Pitch(note), 0.2f).Swell(0.3f, 0.4f).At(start).Level(0.09f);
        }

        foreach (var (beat, note) in Picking)
        {
            // Picking holds indexes into the chord, from 1 to 3, so each chord needs at least four
            // notes. Index 0, the bass, is never plucked.
            Pluck(take, start + beat * Beat, chord[note]).Level(take.Between(0.18f, 0.26f));
        }
    }

    private static void PlayTune(Take take, float start, int[] tune)
    {
        for (var beat = 0; beat < tune.Length; beat++)
        {
            if (tune[beat] != Rest)
            {
                Pluck(take, start + beat * Beat, tune[beat]).Level(take.Between(0.4f, 0.5f));
            }
        }
    }

    /// <summary>
    /// Ring has already shaped the note as struck. The swell only softens its start, by about 11
    /// ms, and fades its last 0.72 seconds to silence.
    /// </summary>
    private static Layer Pluck(Take take, float time, int note) => take.Ring(3.6f, Pitch(note), 2, 3).Swell(0.003f, 0.2f).At(time);

    /// <summary>
    /// Twelve semitones double the frequency: 69 gives 440 Hz, 57 gives 220 and 38 about 73. The
    /// division must be in floating point, or the notes between octaves would be lost.
    /// </summary>
    private static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
