/*
 * Writes samples as a WAV file in one pass, which works because the sample count, and so each size
 * in the header, is known beforehand.
 */
using Ventra.Audio;

namespace Norvik.Tools.Listening;

/// <summary>Writes uncompressed 16-bit WAV files.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The 4 bytes of WAVE, 24 of the format chunk and 8 of the data chunk's header.
    /// </summary>
    private const int HeaderAfterSize = 36;
    private const int FormatLength = 16;
    private const short Uncompressed = 1;

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    public static void Write(string path, float[] samples, short channels)
    {
        int length = samples.Length * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderAfterSize + length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        file.Write(channels);
        file.Write(Sound.SampleRate);
        file.Write(Sound.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(length);
        // Clamping first keeps the cast in range: 1.5 is written as 32767, and -1 as -32767.
        foreach (float sample in samples)
            file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
