using System.Runtime.InteropServices;
using Ventra.Audio;

namespace Norvik.Tools.Driving;

/// <summary>Takes the place of the sound device in a headless run, and keeps what the mixer puts out.</summary>
public sealed class Tape : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Mixer mixer = new();
    private readonly List<Vector2> recorded = [];

    public Tape(HeadlessHost host)
    {
        this.host = host;
        SoundStage.Output = mixer;

        // Game time runs far ahead of real time here, so a sound would be over before its samples were made.
        SoundStage.Started += (sound, _, _) => sound.Record().Wait();
    }

    /// <summary>Everything so far, left and right interleaved.</summary>
    public float[] Samples => MemoryMarshal.Cast<Vector2, float>(CollectionsMarshal.AsSpan(recorded)).ToArray();

    /// <summary>Runs the game for that long, and returns the stereo frames heard meanwhile.</summary>
    public Vector2[] Record(float seconds)
    {
        var frames = new Vector2[Sound.SamplesIn(seconds)];
        int perStep = Sound.SamplesIn(HeadlessHost.FrameSeconds);
        for (int start = 0; start < frames.Length; start += perStep)
        {
            host.Step();
            mixer.Mix(frames.AsSpan(start, Math.Min(perStep, frames.Length - start)));
        }

        recorded.AddRange(frames);
        return frames;
    }

    public void Dispose() => SoundStage.Output = null;
}
